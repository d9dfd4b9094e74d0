namespace Emberstride.Game;

/// <summary>The seven pages of the first run. The sixth stays up while the hero runs through the town.</summary>
public sealed class Tutorial : Component
{
    public const string Key = "tutnumber";

    /// <summary>The game writes only 1. Anything but that and the 0 of a first run reads as finished: such a save has been played.</summary>
    private static readonly Saved<int> SavedPage = new(Key, 0, 1) { Outside = 1 };
    public const float TourSeconds = 14;
    public const int TourPage = 6;
    public const int LastPage = 7;

    public static bool tutorialisactive;

    /// <summary>1 once the tutorial is finished.</summary>
    private int tutnumber;

    /// <summary>Pages turned so far.</summary>
    private int nextcount;

    /// <summary>The root of the tutorial's screen.</summary>
    public required SceneObject Tutorials { get; init; }

    /// <summary>The objects of each page: four lessons, auto-farm, the tour, and the farewell.</summary>
    public required Family<SceneObject[]> tut { get; init; }

    public required SceneObject nextbutton { get; init; }

    public void next()
    {
        var page = nextcount + 1;
        if (page == LastPage)
        {
            Finish();
            return;
        }

        nextcount++;
        if (page == TourPage) Start(Tour());
        else Turn(page);
    }

    protected override void StartUp()
    {
        tutnumber = Store.Get(SavedPage);
        tutorialisactive = tutnumber == 0;
        Tutorials.Active = tutorialisactive;

        // The flag is class-wide, so a reload during the tour would leave the hero running on the first page.
        Attackscript.tutorial1run = false;
        if (!tutorialisactive) return;
        nextbutton.Show();
        tut[1].ShowAll();
    }

    protected override void Step()
    {
        if (tutnumber > 0) tutorialisactive = false;
    }

    private void Turn(int page)
    {
        tut[page].HideAll();
        tut[page + 1].ShowAll();
    }

    private IEnumerable<Wait> Tour()
    {
        Attackscript.tutorial1run = true;
        nextbutton.Hide();
        yield return Wait.Seconds(TourSeconds);
        Attackscript.tutorial1run = false;
        nextbutton.Show();
        Turn(TourPage);
    }

    private void Finish()
    {
        tut[LastPage].HideAll();
        Tutorials.Hide();
        nextbutton.Hide();
        tutnumber = 1;
        Store.SetInt(Key, tutnumber);
    }
}
