namespace Emberstride.Game;

/// <summary>The pet market's zone, closed until the hero is experienced enough.</summary>
public sealed class PetMarketAc(SceneObject petbutton) : ButtonZone(petbutton)
{
    public const int OpeningLevel = 60;

    private const float NoteSeconds = 1.5f;

    /// <summary>The pet panel.</summary>
    public required SceneObject petac { get; init; }

    /// <summary>The note for a tap on the closed market.</summary>
    public required SceneObject yetersiz { get; init; }

    protected override bool IsOpen => LevelSystem.newlevel >= OpeningLevel;

    /// <summary>Opens the pet panel.</summary>
    public void petacma() => petac.Show();

    /// <summary>Closes the pet panel.</summary>
    public void petkapa() => petac.Hide();

    protected override void StartUp()
    {
        base.StartUp();
        petac.Hide();
        yetersiz.Hide();
    }

    protected override void ContactEnded(SceneObject other)
    {
        if (other.Tag == Tags.Player) base.ContactEnded(other);
    }

    protected override void Tapped()
    {
        if (!IsOpen) ShowFor(yetersiz, NoteSeconds);
    }
}

/// <summary>Switches the pet panel between its open and its locked view.</summary>
public sealed class Petsystem : Component
{
    /// <summary>The open view.</summary>
    public required SceneObject petacik { get; init; }

    /// <summary>The locked view.</summary>
    public required SceneObject petkapali { get; init; }

    protected override void Step()
    {
        petacik.Active = LevelSystem.newlevel >= PetMarketAc.OpeningLevel;
        petkapali.Active = !petacik.Active;
    }
}
