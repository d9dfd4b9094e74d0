using System.Text;
using Emberstride.Desktop;
using Emberstride.Shared;

namespace Emberstride.Tests;

public class TypefaceTests
{
    /// <summary>The rules take in only what the game can draw, by a table that must be made again whenever the typeface changes.</summary>
    [Fact]
    public void The_table_of_letters_holds_exactly_what_the_typeface_draws()
    {
        var drawn = TypefaceLetters.All();
        var table = Enumerable.Range(0, 0x110000).Where(point => point is < 0xD800 or > 0xDFFF && Letters.Draws(new Rune(point))).ToHashSet();

        Assert.Equal(2505, drawn.Count);
        Assert.Empty(drawn.Except(table).Select(point => $"U+{point:X4}"));
        Assert.Empty(table.Except(drawn).Select(point => $"U+{point:X4}"));
    }
}
