namespace Emberstride.Game;

// What the hero's trigger touches: turn markers, checkpoints and enemies.
public sealed partial class Attackscript
{
    /// <summary>The stages' spawners.</summary>
    public required Family<enemyNewSpawner> spawn { get; init; }

    /// <summary>The dungeons' spawners.</summary>
    public required Family<TapinakSpawner> tspawn { get; init; }

    /// <summary>The heal effect.</summary>
    public required ParticleEffect canparticle { get; init; }

    /// <summary>The target: the enemy last touched.</summary>
    public SceneObject? yaratiksecme { get; private set; }

    /// <summary>The hero is touching an enemy.</summary>
    public bool yaratikdegme { get; private set; }

    /// <summary>How hard the target hits.</summary>
    public float hasar { get; private set; }

    protected override void ContactBegan(SceneObject other)
    {
        if (Tags.MeaningOf(other.Tag) is not { } touched) return;
        switch (touched.Role)
        {
            case TagRole.TurnRight: farm = true; break;
            case TagRole.TurnLeft: farm = false; break;
            case TagRole.StageCheckpoint: PassCheckpoint(spawn[touched.Map], touched.Number); break;
            case TagRole.DungeonCheckpoint: PassCheckpoint(tspawn[touched.Map], touched.Number); break;
            default: Engage(other, touched); break;
        }
    }

    protected override void ContactEnded(SceneObject other)
    {
        if (Tags.MeaningOf(other.Tag) is not { IsEnemy: true }) return;
        yaratikdegme = false;
        EnemyHealth.ClearKindFlags();
    }

    private void PassCheckpoint(WaveSpawner spawner, int checkpoint)
    {
        spawner.Spawners(checkpoint);
        playerHealth = FullHealth;
        canparticle.Play();
    }

    private void Engage(SceneObject enemy, TagMeaning kind)
    {
        EnemyHealth.RaiseKindFlag(kind);
        yaratiksecme = enemy;
        yaratikdegme = true;
        hasar = HitStrength.Of(kind);
    }
}
