namespace Emberstride.Game;

/// <summary>Fills a stage or a dungeon with six groups of six and a boss, and refills groups at its checkpoints.</summary>
public abstract class WaveSpawner : Component
{
    /// <summary>Which stage or dungeon this is.</summary>
    public required int Number { get; init; }

    /// <summary>The spawn points, by group and slot.</summary>
    public required Family<Family<SceneObject>> spawnPos { get; init; }

    /// <summary>The boss's spawn point.</summary>
    public required SceneObject enemyboss1spawn { get; init; }

    /// <summary>Each group's enemy.</summary>
    public required Family<Template> enemy { get; init; }

    /// <summary>The variants that take every third slot of the first two groups.</summary>
    public required Family<Template> enemyv2 { get; init; }

    /// <summary>The boss, which no refill brings back.</summary>
    public required Template enemyboss1 { get; init; }

    /// <summary>The refill at a checkpoint: the group behind it, facing about, and the group ahead.</summary>
    public abstract void Spawners(int checkpoint);

    protected override void StartUp() => Start(startSpawn());

    protected void Spawn(int group, bool mirrored)
    {
        foreach (var slot in spawnPos[group].Numbers)
        {
            var point = spawnPos[group][slot];
            var template = slot % 3 == 0 && group <= enemyv2.Count ? enemyv2[group] : enemy[group];
            Scene.Create(template, point.WorldPosition, mirrored || point.Mirrored);
        }
    }

    protected void DestroyTagged(string tag) => Scene.FindTagged(tag).ForEach(tagged => tagged.Destroy());

    private IEnumerable<Wait> startSpawn()
    {
        yield return Wait.Seconds(1);
        foreach (var group in spawnPos.Numbers) Spawn(group, mirrored: false);
        Scene.Create(enemyboss1, enemyboss1spawn.WorldPosition, enemyboss1spawn.Mirrored);
    }
}

/// <summary>A stage's spawner: a refill replaces its two groups and leaves the others.</summary>
public sealed class enemyNewSpawner : WaveSpawner
{
    public override void Spawners(int checkpoint)
    {
        Replace(checkpoint, mirrored: true);
        Log("spawned");
        if (checkpoint < spawnPos.Count) Replace(checkpoint + 1, mirrored: false);
    }

    private void Replace(int group, bool mirrored)
    {
        DestroyTagged(Tags.Enemy(Number, group));
        Spawn(group, mirrored);
    }
}

/// <summary>A dungeon's spawner: a refill clears every group before it creates its two.</summary>
public sealed class TapinakSpawner : WaveSpawner
{
    public override void Spawners(int checkpoint)
    {
        DestroyTagged(Tags.DungeonEnemy(Number));
        Spawn(checkpoint, mirrored: true);
        if (checkpoint < spawnPos.Count) Spawn(checkpoint + 1, mirrored: false);
        else Log("spawned");
    }
}
