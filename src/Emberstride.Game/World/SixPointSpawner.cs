namespace Emberstride.Game;

/// <summary>Creates six enemies in a fixed pattern, and reports its kind's counter to the log every frame.</summary>
public abstract class SixPointSpawner(int kind) : Component
{
    /// <summary>Each kind's counter. While it is 0 or less, the hero's touch creates the six again.</summary>
    public static readonly Family<int> enemynumber = new(5);

    /// <summary>The patterns name a template for each slot.</summary>
    private static readonly Family<(string Label, Family<int> AtStart, Family<int> OnTouch, bool MirroredOnTouch)> Kinds =
    [
        ("enemy1number", [1, 1, 2, 1, 1, 2], [1, 1, 2, 1, 1, 2], true),
        ("enemy2", [2, 1, 2, 3, 1, 3], [2, 1, 3, 1, 2, 3], true),
        ("enemy3", [3, 1, 2, 3, 3, 1], [1, 1, 2, 3, 3, 3], true),
        ("enemy3", [1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1], false),
        ("enemy3", [1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1], false),
    ];

    public required Family<SceneObject> spawnPos { get; init; }

    /// <summary>The one to three templates that this kind's patterns use.</summary>
    public required Family<Template> enemy { get; init; }

    protected override void StartUp() => Spawn(Kinds[kind].AtStart, mirrored: false);

    protected override void Step() => Log($"{Kinds[kind].Label}{enemynumber[kind]}");

    protected override void ContactBegan(SceneObject other)
    {
        if (other.Tag != Tags.Player || enemynumber[kind] > 0) return;
        Spawn(Kinds[kind].OnTouch, Kinds[kind].MirroredOnTouch);
        Log("spawned");
    }

    private void Spawn(Family<int> pattern, bool mirrored)
    {
        enemynumber[kind] = pattern.Count;
        foreach (var slot in pattern.Numbers)
            Scene.Create(enemy[pattern[slot]], spawnPos[slot].WorldPosition, mirrored || spawnPos[slot].Mirrored);
    }
}

/// <summary>The first kind; the other four follow in their order.</summary>
public sealed class EnenmySpawner() : SixPointSpawner(1);

public sealed class Enemy2Spawner() : SixPointSpawner(2);

public sealed class Enemy3Spawner() : SixPointSpawner(3);

public sealed class EnemySpawner4() : SixPointSpawner(4);

public sealed class EnemySpawner5() : SixPointSpawner(5);
