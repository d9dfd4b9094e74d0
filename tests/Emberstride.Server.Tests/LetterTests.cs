using System.Globalization;
using System.Text;

namespace Emberstride.Server.Tests;

/// <summary>The tables that the game and the server carry, held against Unicode's own as this machine's library has it.</summary>
public sealed class LetterTests
{
    /// <summary>Every code point that decomposes into letters the game can draw, or is one.</summary>
    private static readonly string[] Reached =
    [
        .. Enumerable.Range(0, 0x110000)
            .Where(point => point is < 0xD800 or > 0xDFFF && Rune.GetUnicodeCategory(new Rune(point)) is not UnicodeCategory.OtherNotAssigned)
            .Select(char.ConvertFromUtf32)
            .Where(letter => letter.Normalize(NormalizationForm.FormD).EnumerateRunes().All(Letters.Draws)),
    ];

    /// <summary>Pairs that Unicode's full case folding makes one name, and pairs that it leaves two.</summary>
    public static TheoryData<string, string, bool> Cases => new()
    {
        { "\uFB00oo", "ffoo", true },
        { "\uFB01sh", "FISH", true },
        { "\uFB13\uFB14", "\u0574\u0576\u0574\u0565", true }, // Armenian ligatures
        { "\u0149ame", "\u02BCNAME", true },
        { "\u1E9Abc", "A\u02BEBC", true },
        { "Stra\u00DFe", "STRASSE", true },
        { "Stra\u1E9Ee", "strasse", true },
        { "\u03C3\u03BF\u03C6\u03CC\u03C2", "\u03A3\u039F\u03A6\u038C\u03A3", true },
        { "\u017Fam", "SAM", true },
        { "\u01F0oe", "J\u030COE", true },
        { "\u212Aelvin", "kelvin", true }, // the kelvin sign
        { "Zo\u00EB", "ZOE\u0308", true },
        { "\u0131an", "IAN", false }, // a Turkish dotless "ı" is a letter of its own
        { "\u0130lke", "ilke", false },
        { "Ada", "Ad\u00E1", false },
    };

    [Fact]
    public void Each_letter_composes_and_decomposes_as_Unicode_says()
    {
        Assert.True(Reached.Length > 2505, $"{Reached.Length} letters");
        Assert.DoesNotContain(Reached, letter => Canonical.Decomposed(letter) != letter.Normalize(NormalizationForm.FormD));
        Assert.DoesNotContain(Reached, letter => Canonical.Composed(letter) != letter.Normalize(NormalizationForm.FormC));
    }

    [Fact]
    public void Texts_of_drawable_letters_and_marks_in_any_order_compose_as_Unicode_says()
    {
        var dice = new Random(7);
        string[] marks = [.. Reached.Where(letter => char.GetUnicodeCategory(letter, 0) is UnicodeCategory.NonSpacingMark)];
        var texts = Enumerable.Range(0, 20_000).Select(_ => string.Concat(
            Enumerable.Range(0, dice.Next(1, 7)).Select(_ => dice.Next(3) == 0 ? Reached[dice.Next(Reached.Length)] : marks[dice.Next(marks.Length)])));

        Assert.DoesNotContain(texts, text =>
            Canonical.Composed(text) != text.Normalize(NormalizationForm.FormC)
            || Canonical.Decomposed(text) != text.Normalize(NormalizationForm.FormD));
    }

    [Fact]
    public void A_long_row_of_marks_out_of_order_is_sorted_as_Unicode_says()
    {
        // Below, above, below, above: each mark of the first class must move past all the others.
        var text = "a" + string.Concat(Enumerable.Repeat("\u0301\u0323", 5_000));

        Assert.Equal(text.Normalize(NormalizationForm.FormD), Canonical.Decomposed(text));
        Assert.Equal(text.Normalize(NormalizationForm.FormC), Canonical.Composed(text));
    }

    [Fact]
    public void A_text_that_is_not_UTF16_comes_back_as_it_was()
    {
        string[] broken = ["Ad\uD800a", "\uDC00e\u0301", "a\u0301\uD83D"];

        Assert.Equal(["Ad\uD800a", "\uDC00\u00E9", "\u00E1\uD83D"], broken.Select(Canonical.Composed));
        Assert.Equal(["Ad\uD800a", "\uDC00e\u0301", "a\u0301\uD83D"], broken.Select(Canonical.Decomposed));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Names_that_differ_only_in_case_have_one_key(string name, string other, bool same)
    {
        Assert.Equal(same, NameRule.Key(name) == NameRule.Key(other));
        Assert.Equal(NameRule.Key(name), NameRule.Key(NameRule.Composed(name)));
    }

    [Fact]
    public void A_name_in_plain_letters_keeps_the_key_that_it_was_stored_with()
    {
        Assert.Equal(["ADA", "BOB 7", "'); DROP--"], new[] { "Ada", "bob 7", "'); drop--" }.Select(NameRule.Key));
    }
}
