namespace Emberstride.Content;

/// <summary>
/// A framed window in the middle of the screen, over a backdrop that takes all other clicks. It is named by its title,
/// starts hidden, and has its close button in the top right corner. What it shows goes into its <see cref="Body"/>.
/// </summary>
public class Panel : Element
{
    public const float LargestWidth = 1180;
    public const float LargestHeight = 580;

    private const float Side = 28;
    private const float Top = 52;
    private const float Bottom = 26;

    private static readonly Clip PopIn = new((0, new Pose(Y: 14, Fade: 0.7f)), (0.12f, default));

    private readonly Image frame;

    /// <summary>The size is that of the body.</summary>
    /// <param name="dims">False where the rules show a shared backdrop of their own behind it.</param>
    public Panel(string title, string icon, float width, float height, bool dims = true) : base(title)
    {
        var size = new Vector2(width + 2 * Side, height + Top + Bottom);
        var corner = Vector2.Round((View.Size - size) / 2 + new Vector2(0, 10));
        var ribbon = Math.Min(size.X - 100, Math.Max(280, title.Length * 15 + 130));

        Title = Texts.Outlined(title, 22).WithIcon(icon).At(24, 4, ribbon - 48, 38);
        Body = new Element().At(Side, Top, width, height);
        CloseButton = new RoundButton("Close", "glyphs/close", Palette.Danger, () => OnClose?.Invoke()).At(size.X - 38, -10, 46, 46);
        frame = new Image("widgets/window") { Border = 40, TakesClicks = true, Motion = PopIn, Position = corner, Size = size }.With(
            Body,
            new Image("widgets/ribbon") { Border = 28 }.At((size.X - ribbon) / 2, -18, ribbon, 56).With(Title),
            CloseButton);

        if (dims) Add(Surfaces.Backdrop());
        this.FullScreen().Hidden().Add(frame);
    }

    public Label Title { get; }

    public Element Body { get; }

    /// <summary>Hide it on a panel that must be answered.</summary>
    public Button CloseButton { get; }

    public Action? OnClose { get; set; }

    /// <summary>Hangs a balance on the frame's top edge, left of the title: what the panel's wares are paid with.</summary>
    public void ShowBalance(Label balance, float width = 170)
    {
        var left = 44 + frame.Children.Where(child => child.Name == "Balance").Sum(plate => ((Element)plate).Size.X + 6);
        frame.Add(Surfaces.Plate().Named("Balance").At(left, -12, width, 42).With(balance.Centred().At(10, 0, width - 20, 42)));
    }

    public void ShowGold() => ShowBalance(Texts.Strong().In(Palette.Gold).WithIcon("stats/gold").Showing(
        label => label.Write($"{CurrencyConverter.Instance.Silah1Altin(PlayerGold.goldupdate)}")));
}

/// <summary>A small panel that asks something, with its answers in a row at the bottom.</summary>
public sealed class Popup : Panel
{
    /// <summary>The size is that of the room above the answers.</summary>
    public Popup(string title, string icon, float width = 440, float height = 130, bool dims = true)
        : base(title, icon, width, height + 58, dims) =>
        Answers = Body.Add(new Flow { Align = Alignment.Centre, Gap = new(16, 0) }.At(0, height + 12, width, 46));

    public Flow Answers { get; }
}
