namespace Emberstride.Game;

/// <summary>Removes a short-lived image.</summary>
public sealed class DestroyImg : Component
{
    protected override void StartUp() => Owner.Destroy(0.5f);
}

/// <summary>Removes a short-lived text.</summary>
public sealed class yazilardestroy : Component
{
    protected override void StartUp() => Owner.Destroy(0.6f);
}

/// <summary>Shifts a floating text once, and removes it a little later.</summary>
public sealed class kayanyazidestroy : Component
{
    protected override void StartUp()
    {
        Owner.Position += new Vector2(-1, -3);
        Owner.Destroy(1.2f);
    }
}

/// <summary>A projectile that lasts a second, or bursts on the first enemy that it touches.</summary>
public sealed class BulletDestroy : Component
{
    public required Template particle { get; init; }

    protected override void StartUp() => Owner.Destroy(1);

    protected override void ContactBegan(SceneObject other)
    {
        if (Tags.MeaningOf(other.Tag) is not { IsEnemy: true }) return;
        Scene.Create(particle, Owner.WorldPosition).Destroy(1);
        Owner.Destroy();
    }
}
