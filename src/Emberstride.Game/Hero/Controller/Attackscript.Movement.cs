namespace Emberstride.Game;

// Walking: by hand, on auto-farm, and on the tutorial's tour of the town. Speeds are world units per second.
public sealed partial class Attackscript
{
    private const float RunningPace = 24;
    private const float WalkingPace = 12;
    private const float NoteSeconds = 3;

    /// <summary>The tutorial's scripted run is on.</summary>
    public static bool tutorial1run;

    private bool moving;
    private float speed;

    /// <summary>Auto-farm's direction: true is to the right.</summary>
    private bool farm;

    /// <summary>The button that stops auto-farm.</summary>
    public required SceneObject farmbutton1 { get; init; }

    /// <summary>The button that starts auto-farm.</summary>
    public required SceneObject farmbutton2 { get; init; }

    /// <summary>The main map, where there is nothing to fight.</summary>
    public required SceneObject anaharitaobject { get; init; }

    /// <summary>The note that auto-farm fights in a stage.</summary>
    public required SceneObject farmnote { get; init; }

    public bool autofarmisactive { get; private set; }

    /// <summary>Starts walking: left for a negative input, right for a positive one, on as before for 0.</summary>
    public void HorizontalMove(float moveInput)
    {
        if (Tutorial.tutorialisactive) return;
        SetMoving(true);
        if (moveInput != 0) Head(right: moveInput > 0, RunningPace);
    }

    public void HorizontalStay() => SetMoving(false);

    public void AutoFarm()
    {
        // In town it would only pace to and fro past the portals, as if it did something.
        if (anaharitaobject.Active)
        {
            ShowFor(farmnote, NoteSeconds);
            return;
        }

        farm = true;
        autofarmisactive = true;
        ShowAutoFarmButtons();
    }

    /// <summary>Stops auto-farm.</summary>
    public void AutoFarmKapa()
    {
        farm = true;
        autofarmisactive = false;
        ShowAutoFarmButtons();
        SetMoving(false);
    }

    private void FollowTutorial()
    {
        if (!Tutorial.tutorialisactive) return;
        SetMoving(tutorial1run);
        Head(right: true, WalkingPace);
    }

    private void AdvanceAutoFarm()
    {
        if (!autofarmisactive) return;
        GemSystem.autofarmtimer -= Clock.Delta;
        SetMoving(true);
        Head(farm, PassiveBonuses.speedbonustimer > 0 ? RunningPace : WalkingPace);
    }

    private void SetMoving(bool walks)
    {
        moving = walks;
        anim.SetBool(Cues.Running, walks);
    }

    private void Head(bool right, float pace)
    {
        speed = (right ? 1 : -1) * (pace + FarmingItems.speedbonus);
        Owner.Mirrored = !right;
    }

    private void ShowAutoFarmButtons()
    {
        farmbutton1.Active = autofarmisactive;
        farmbutton2.Active = !autofarmisactive;
    }
}
