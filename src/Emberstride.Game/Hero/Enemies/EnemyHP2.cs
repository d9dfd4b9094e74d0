namespace Emberstride.Game;

/// <summary>A bare health that loses a shared amount every frame, and removes its object at zero.</summary>
public sealed class EnemyHP2 : Component
{
    /// <summary>The health that each of them loses per frame.</summary>
    public static double dmg2;

    /// <summary>Health.</summary>
    public double enemycan { get; set; } = 100;

    protected override void Step()
    {
        enemycan -= dmg2;
        if (enemycan <= 0) Owner.Destroy();
    }
}
