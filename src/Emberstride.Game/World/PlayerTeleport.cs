namespace Emberstride.Game;

/// <summary>Lays the world out at every load, knows which stages are open, and makes the trips to them and back.</summary>
public sealed class PlayerTeleport : Teleporter
{
    /// <summary>The unlock counters of stages 2 to 6: a stage is open while its counter is above 0.</summary>
    public static readonly Family<int> portalnumber = new(Tags.Six - 1, first: 2);

    /// <summary>A note that is put away whenever a stage is entered.</summary>
    public required SceneObject buglunotenough { get; init; }

    /// <summary>The popup that asks whether to return to the main map.</summary>
    public required SceneObject anaharitaekran { get; init; }

    /// <summary>The popups that ask whether to enter each stage.</summary>
    public required Family<SceneObject> stageekran { get; init; }

    public required Family<SceneObject> stageobject { get; init; }

    /// <summary>The closed looks of portals 2 to 6.</summary>
    public required Family<SceneObject> levelportalkapali { get; init; }

    /// <summary>The open looks of portals 2 to 6.</summary>
    public required Family<SceneObject> levelportalacik { get; init; }

    /// <summary>The potion market's open look.</summary>
    public required SceneObject potionsacik { get; init; }

    /// <summary>The potion market's closed look.</summary>
    public required SceneObject potionskapali { get; init; }

    public required SceneObject potionguy { get; init; }

    public static string PortalKey(int stage) => $"portal{stage}number";

    /// <summary>How often the stage has been unlocked.</summary>
    private static Saved<int> SavedPortal(int stage) => Saved.Count(PortalKey(stage));

    public static bool IsOpen(int stage) => stage == 1 || portalnumber[stage] > 0;

    public static void Unlock(int stage)
    {
        Amounts.Add(ref portalnumber[stage], 1);
        Store.SetInt(PortalKey(stage), portalnumber[stage]);
    }

    /// <summary>Asks whether to return to the main map.</summary>
    public void anaharitabutton() => anaharitaekran.Show();

    /// <summary>Returns to the main map.</summary>
    public void anaharitaisinlanyes()
    {
        TravelScreens.HideAll();
        Start(isinlanimage.CoverReload());
    }

    /// <summary>Declines the return.</summary>
    public void anaharitaisinlanno() => anaharitaekran.Hide();

    /// <summary>Enters a stage.</summary>
    public void haritaisinlanyes(int stage)
    {
        buglunotenough.Hide();
        stageobject.ShowOnly(stage);
        Enter(stageobject[stage]);
    }

    /// <summary>Declines to enter a stage.</summary>
    public void haritaisinlanno(int stage) => stageekran[stage].Hide();

    protected override void StartUp()
    {
        base.StartUp();
        player1.Position = EntryPoint;
        anaharitaekran.Hide();
        stageekran.HideAll();
        anaharitaobject.Show();
        stageobject.HideAll();
        foreach (var stage in portalnumber.Numbers)
        {
            portalnumber[stage] = Store.Get(SavedPortal(stage));
            levelportalacik[stage].Active = IsOpen(stage);
            levelportalkapali[stage].Active = !IsOpen(stage);
        }

        var sellsPotions = IsOpen(2);
        potionsacik.Active = sellsPotions;
        potionguy.Active = sellsPotions;
        potionskapali.Active = !sellsPotions;
    }
}
