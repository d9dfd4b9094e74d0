namespace Emberstride.Game;

/// <summary>The dungeon select screen, and the trips that it sells for temple stones.</summary>
public sealed class DungeonTeleport : Teleporter
{
    public static readonly Family<int> Prices = [50, 80, 120, 150, 200, 250];

    public required SceneObject notenoughtext { get; init; }

    /// <summary>The select screen.</summary>
    public required SceneObject dungeonsekran { get; init; }

    public required Family<SceneObject> dungeonobject { get; init; }

    /// <summary>Opens the select screen.</summary>
    public void dungeonsac() => dungeonsekran.Show();

    /// <summary>Closes the select screen.</summary>
    public void dungeonskapa() => dungeonsekran.Hide();

    public void dungeonyes(int dungeon)
    {
        if (Stocks.TempleStones.Count < Prices[dungeon])
        {
            ShowFor(notenoughtext, 1.5f);
            return;
        }

        Stocks.TempleStones.Take(Prices[dungeon]);
        Enter(dungeonobject[dungeon]);
    }

    protected override void StartUp()
    {
        base.StartUp();
        notenoughtext.Hide();
        dungeonsekran.Hide();
        dungeonobject.HideAll();
    }
}

/// <summary>The zone at the dungeon gate.</summary>
public sealed class DungeonTeleprtScript2(SceneObject dungeonsbutton) : ButtonZone(dungeonsbutton);
