/*
 * Builds the prompt in which a new player registers a name or chooses to play offline. The form
 * and the loading view share one area and are exposed separately, so that the client can swap them
 * while a request runs. The constructor only arranges the parts and their live state; the buttons
 * do nothing until Bind connects them to the client.
 */
namespace Emberstride.Content;

/// <summary>Asks a new player for his name. It takes all clicks and all typing until he has answered.</summary>
public sealed class RegistrationPanel
{
    private const float Width = 600;

    /// <summary>More than can be registered, so that the rules can say what is wrong with a long name.</summary>
    private const int LongestInput = 20;

    /// <summary>
    /// A linear turn from 0 to 360 degrees ends where it began, so the loop shows no jump.
    /// </summary>
    private static readonly Clip Spin = new((0, default), (1, new Pose(Turn: 360))) { Loops = true, Linear = true };

    private readonly TextButton register = new("Register", Palette.Confirm, icon: "menu/leaderboard");
    private readonly TextButton offline = new("Play Offline", Palette.Neutral, icon: "menu/offline");

    public RegistrationPanel(Layers ui)
    {
        var field = new InputField("Name", $"Your name, {NameLength.Player.Shortest} to {NameLength.Player.Longest} characters", LongestInput);
        // Focus is claimed again whenever this callback runs, so typing returns to the name even
        // after a click elsewhere.
        Name = field.Input.Showing(input => Host.Current.Input.Focus = input);
        // Offline play needs a name too, so the button stays disabled while the field is empty.
        offline.Showing(button => button.Enabled = Name.Text != "");
        // The same label carries progress and errors: it is coloured as good news while the
        // loading view is active, and as bad news otherwise.
        Message.Showing(label => label.Colour = Loading.Active ? Palette.Good : Palette.Bad);

        Panel = ui.Prompts.Add(new Panel("Welcome, Wanderer", "menu/crown", Width, 350).Named("Registration"));
        Panel.CloseButton.Hide();
        // The message occupies 208 to 240, between the name, which ends at 200, and the buttons,
        // which start at 248. It therefore stays readable over the form and over the loading view
        // alike.
        Panel.Body.With(
            new Image("scenes/logo").At(110, 0, 380, 90),
            Texts.Body("What shall we call you? Register to climb the *leaderboard* and join a *guild*.")
                .Centred().At(0, 98, Width, 44),
            Form.With(
                field.At(100, 150, 400, 50),
                offline.At(100, 248, 192, 52),
                register.At(308, 248, 192, 52),
                Texts.Small("Playing offline is final: you get no leaderboard place and no guild on this server.")
                    .Centred().At(0, 316, Width, 28)),
            Loading.With(
                Texts.Heading().OfSize(28).Centred().At(0, 150, Width, 50).Showing(label => label.Text = Name.Text),
                new Image("glyphs/refresh") { Tint = Palette.Gold, Motion = Spin }.At(272, 256, 56, 56)),
            Message.At(0, 208, Width, 32));
    }

    public Panel Panel { get; }

    public TextInput Name { get; }

    /// <summary>The input and the two buttons.</summary>
    public Element Form { get; } = new();

    public Element Loading { get; } = new("Loading");

    public Label Message { get; } = Texts.Strong().Centred().Named("Message");

    public void Bind(sıralama client)
    {
        register.OnClick = Name.OnEnter = client.KayitOlButon;
        offline.OnClick = client.OfflineButon;
    }
}
