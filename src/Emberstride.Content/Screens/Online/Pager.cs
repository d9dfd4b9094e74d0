/*
 * A strip with two arrow buttons and the page number between them, which keeps no page of its own.
 * Bind supplies a function that reads the current page and the two actions that change it, so the
 * display follows its owner.
 */
namespace Emberstride.Content;

/// <summary>The page number of a ranking, between the buttons that turn its pages.</summary>
public sealed class Pager : Element
{
    public const float Width = 216;

    private const float ButtonSize = 50;

    private readonly RoundButton previous = new("Previous", "glyphs/left", Palette.Action);
    private readonly RoundButton next = new("Next", "glyphs/right", Palette.Action);
    private readonly Label number = Texts.Strong().Centred().Named("Page");

    public Pager() => this.With(
        previous.At(0, 0, ButtonSize, ButtonSize),
        number.At(ButtonSize, 0, Width - 2 * ButtonSize, ButtonSize),
        next.At(Width - ButtonSize, 0, ButtonSize, ButtonSize));

    public void Bind(Func<int> shownPage, int pageCount, Action turnBack, Action turnOn)
    {
        previous.OnClick = turnBack;
        next.OnClick = turnOn;
        // Pages count from 1. Of three pages, page 1 disables the left button, page 3 the right
        // one, and page 2 neither.
        number.Showing(label =>
        {
            var page = shownPage();
            label.Write($"Page {page} of {pageCount}");
            previous.Enabled = page > 1;
            next.Enabled = page < pageCount;
        });
    }
}
