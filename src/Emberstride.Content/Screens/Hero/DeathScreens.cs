/*
 * Builds the two layers of the hero's death, a tinted full-screen image and a popup with a single
 * way back. HeroControls hands both to the hero's controller and sets the click of Respawn.
 */
namespace Emberstride.Content;

/// <summary>The red dusk that falls as the hero does, and the screen that offers his return.</summary>
public sealed class DeathScreens
{
    private static readonly Colour Blood = Colour.Hex(0x400818).WithOpacity(0.6f);
    /// <summary>
    /// Runs from Fade 1 at time 0 to the default pose at 1.2.
    /// </summary>
    private static readonly Clip Dusk = new((0, new Pose(Fade: 1)), (1.2f, default));

    public DeathScreens(Layers ui)
    {
        Image = ui.Death.Add(new Image { Name = "Death image", Tint = Blood, TakesClicks = true, Motion = Dusk }.FullScreen());
        Screen = ui.Death.Add(new Popup("You Have Fallen", "stats/danger", 520, 350));
        // Without a close button, Return to Town is the only button the popup offers.
        Screen.CloseButton.Hide();
        Screen.Body.With(
            new Image("scenes/fallen").At(0, 0, 520, 250),
            Texts.Body("You lost *half of your gold*. Your bank and inventory are safe.").Centred().At(0, 274, 520, 26),
            Texts.Body("Read the signposts: a hit above your *armor* kills quickly.").Centred().At(0, 302, 520, 26));
        Respawn = Screen.Answers.Add(new TextButton("Return to Town", Palette.Confirm, icon: "menu/town").Sized(240, 48));
    }

    public Image Image { get; }

    public Popup Screen { get; }

    public Button Respawn { get; }
}
