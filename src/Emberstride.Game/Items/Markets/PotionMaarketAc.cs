namespace Emberstride.Game;

/// <summary>The potion market's zone, closed until the second stage is open.</summary>
public sealed class PotionMaarketAc(SceneObject potmarketbutton) : ButtonZone(potmarketbutton)
{
    public const int OpeningStage = 2;

    private const float NoteSeconds = 1.5f;

    /// <summary>The brewing panel.</summary>
    public required SceneObject potmarket { get; init; }

    /// <summary>The note for a tap on the closed market.</summary>
    public required SceneObject levelyetersiz { get; init; }

    protected override bool IsOpen => PlayerTeleport.IsOpen(OpeningStage);

    /// <summary>Opens the brewing panel.</summary>
    public void Ac() => potmarket.Show();

    /// <summary>Closes the brewing panel.</summary>
    public void Kapa() => potmarket.Hide();

    protected override void StartUp()
    {
        base.StartUp();
        potmarket.Active = levelyetersiz.Active = false;
    }

    protected override void Tapped()
    {
        if (!IsOpen) ShowFor(levelyetersiz, NoteSeconds);
    }
}
