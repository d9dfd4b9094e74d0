/*
 * Covers the rules for a single player: which names may be registered, which uploads change a row,
 * and how ranks and the leaderboard follow from the scores. Each test gets its own GameService on
 * an empty in-memory database, because the framework makes a new instance of the class for each
 * test or theory row. The tests call the service without HTTP and look at the outcome through its
 * own answers, chiefly the leaderboard, the rank and the id that belongs to a name.
 */
using System.Globalization;
using static Emberstride.Server.Tests.Support.Requests;

namespace Emberstride.Server.Tests;

public sealed class PlayerTests : IDisposable
{
    private readonly GameService server = new(":memory:");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The rows mark the edges of the rule: 3 to 13 characters, no control character and no
    /// semicolon, which separates fields in the answers. Quotes, dashes and braces are ordinary
    /// text, so "' OR 1 --{0}" is accepted while "'); DROP--" fails on its semicolon.
    /// </summary>
    [Theory]
    [InlineData("Bob", Answers.Done)]
    [InlineData("ThirteenChars", Answers.Done)]
    [InlineData("'); DROP--", Answers.Refused)]
    [InlineData("' OR 1 --{0}", Answers.Done)]
    [InlineData("Bo", Answers.Refused)]
    [InlineData("FourteenLetter", Answers.Refused)]
    [InlineData("Tab\tName", Answers.Refused)]
    [InlineData("Çöl", Answers.Refused)]
    [InlineData("çÖL", Answers.Refused)]
    public void A_name_must_be_well_formed_and_free_in_any_case(string name, string expected)
    {
        server.Register("Çöl");

        Assert.Equal(expected, server.Register(name));
        // True only if the name got an id of its own. A refused name yields either an empty id or,
        // for "Çöl" itself, the id of the player who already has it.
        Assert.Equal(expected == Answers.Done, server.IdOf(name) is var id && id != "" && id != server.IdOf("Çöl"));
    }

    /// <summary>
    /// Names typed beside a taken "Adá": why the name rule refuses each, and the name stored, which is null where the
    /// name is refused or taken.
    /// </summary>
    public static TheoryData<string, NameFault?, string?> LookAlikes => new()
    {
        { "Ada Byron", null, "Ada Byron" },
        { "Ada", null, "Ada" },
        { "A\u0301da", null, "\u00C1da" }, // stored composed
        { "\u041B\u0435\u0432", null, "\u041B\u0435\u0432" },
        { "\u0396\u03C9\u03AE", null, "\u0396\u03C9\u03AE" },
        { "\U0001F130\U0001F131\U0001F132", null, "\U0001F130\U0001F131\U0001F132" },
        { "Ad\u00E1", null, null },
        { "Ada\u0301", null, null },
        { "ADA\u0301", null, null },
        { "ad\u00E1", null, null },
        { "   ", NameFault.Blank, null },
        { "\u0301\u0301\u0301", NameFault.Blank, null },
        { "\u0301 \u0301", NameFault.Blank, null },
        { " Ada", NameFault.Padded, null },
        { "Ada ", NameFault.Padded, null },
        { "Ab", NameFault.Length, null },
        { "\U0001F130\U0001F131", NameFault.Length, null }, // four UTF-16 units
        { "\u65E5\u672C\u4EBA", NameFault.Undrawable, null }, // drawn as three boxes, as the rest of this group
        { "\u4E2D\u56FD\u4EBA", NameFault.Undrawable, null },
        { "\U0001F600\U0001F600\U0001F600", NameFault.Undrawable, null },
        { "\uFF3A\uFF45\uFF44", NameFault.Undrawable, null },
        { "\u05D0\u05D1\u05D2", NameFault.Undrawable, null },
        { "\u0627\u0628\u062A", NameFault.Undrawable, null },
        { "Ada\U0001D400", NameFault.Undrawable, null },
        { "\uFB00oo", NameFault.Undrawable, null },
        { "A\u00A0da", NameFault.Unseen, null },
        { "A\u3000da", NameFault.Unseen, null },
        { "Ada\u2028", NameFault.Unseen, null },
        { "\u202Eada", NameFault.Unseen, null },
        { "A\u200Bda", NameFault.Unseen, null },
        { "\uFEFFAda", NameFault.Unseen, null },
        { "Ada\U000E0041", NameFault.Unseen, null }, // a format character beyond the first plane
        { "Ada\u2065", NameFault.Unseen, null }, // no character yet
        { "Ada\u034F", NameFault.Unseen, null },
        { "Ad\u3164a", NameFault.Unseen, null },
        { "Ada\uFE0F", NameFault.Unseen, null },
        { "\u2800\u2800\u2800", NameFault.Unseen, null },
        { "\uE000\uE001\uE002", NameFault.Unseen, null }, // private use
        { "Ada\uE000", NameFault.Unseen, null },
        { "Ada\U000F0000", NameFault.Unseen, null },
        { "Ada\U0010FFFD", NameFault.Unseen, null },
        { "Ada\uFFFC", NameFault.Unseen, null },
        { "Ada\U00016FE4", NameFault.Unseen, null },
        { "Ad\uD800a", NameFault.Unseen, null }, // not UTF-16
        { "Bob\u037E", NameFault.Semicolon, null }, // composes to "Bob;"
    };

    /// <summary>Pairs of names that differ only in case, the second typed where the first is taken.</summary>
    public static TheoryData<string, string> InOtherCase => new()
    {
        { "stra\u00DFe", "STRA\u1E9EE" },
        { "STRASSE", "Stra\u00DFe" },
        { "\u01F0oe", "J\u030COE" },
        { "\u1E9Abc", "A\u02BEBC" },
        { "\u00C5sa", "\u212BSA" }, // the angstrom sign
        { "\u03C3\u03BF\u03C6\u03CC\u03C2", "\u03A3\u039F\u03A6\u038C\u03A3" },
        { "\u017Fam", "SAM" },
    };

    [Theory]
    [MemberData(nameof(LookAlikes))]
    public void A_name_that_could_pass_for_another_is_refused(string name, NameFault? fault, string? stored)
    {
        server.Register("Ad\u00E1");

        // The rule judges the composed spelling. "Ada" with a combining acute composes to the
        // taken "Adá": it has no fault in itself and is refused below only because it is taken.
        Assert.Equal(fault, NameRule.Fault(NameRule.Composed(name), NameLength.Player));
        Assert.Equal(stored is null ? Answers.Refused : Answers.Done, server.Register(name));
        // Both players registered with the same default score, and the earlier one is listed first
        // in a tie.
        Assert.Equal(["Ad\u00E1", .. stored is null ? [] : new[] { stored }], Names(server.Ask(Actions.Leaderboard)));
        // The id is looked up by the name as typed, so a name typed in decomposed form must find
        // the row that was stored composed.
        Assert.Equal(stored is not null, server.IdOf(name) is var id && id != "" && id != server.IdOf("Ad\u00E1"));
    }

    [Theory]
    [MemberData(nameof(InOtherCase))]
    public void A_name_is_taken_in_any_case(string taken, string name)
    {
        server.Register(taken);

        // The two spellings differ as text and fold to one key, as "STRASSE" and "Straße" do.
        Assert.Equal(Answers.Refused, server.Register(name));
        Assert.Equal([taken], Names(server.Ask(Actions.Leaderboard)));
    }

    [Fact]
    public void Only_its_owners_equal_or_higher_score_changes_a_row()
    {
        server.Register("Ada", score: 10);

        // The first upload beats 10 and the second equals 12.50, so both are stored and the
        // prestige ends at 2. The third is lower, and its prestige of 9 is dropped with it. The
        // last two name no stored player, since "ADA" is not "Ada" here.
        server.Upload("Ada", "12.50", prestiges: 1);
        server.Upload("Ada", "12.50", prestiges: 2);
        server.Upload("Ada", "12.49", prestiges: 9);
        server.Upload("ADA", "99.00", prestiges: 9);
        server.Upload("", "99.00");

        Assert.Equal(Padded("Ada;12.5;2;", 60), server.Ask(Actions.Leaderboard));
        // Identifying a player is exact about case too, although "ADA" could not be registered
        // beside "Ada".
        Assert.Equal(";;;", server.Ask(Actions.Identify, "kullaniciadi=ADA"));
    }

    [Fact]
    public void Numbers_are_invariant_text_whatever_the_machines_culture()
    {
        // With a decimal comma in the current culture, any number formatted or parsed without the
        // invariant culture would show: 0.25 would come out as "0,25".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        server.Ask(Actions.Register, "kullaniciadi=Ada&skor=1.234567E+07&prestige=0");
        server.Ask(Actions.Register, "kullaniciadi=Bob&skor=0.25&prestige=-0");

        Assert.Equal(Padded("Ada;12345670;0;Bob;0.25;0;", 60), server.Ask(Actions.Leaderboard));
    }

    [Fact]
    public void A_rank_does_not_depend_on_which_of_a_kills_requests_arrives_first()
    {
        server.Register("Ada", score: 10);
        server.Register("Bob", score: 20);

        // A rank is asked with the unrounded score, and the upload carries two decimals, so either
        // may reach the server first. Before the upload the claimed 20.006 beats Bob's 20. After
        // it, Ada's own stored 20.01 must not count against her 20.006.
        Assert.Equal("1", server.Rank("Ada", "20.006"));
        server.Upload("Ada", "20.01");
        Assert.Equal("1", server.Rank("Ada", "20.006"));
        // The higher of the stored and the claimed score counts. With 10 alone, Bob's 20 would put
        // her second.
        Assert.Equal("1", server.Rank("Ada", 10));
        // Only Ada's 20.01 is above 20: a tie with Bob does not lower the rank.
        Assert.Equal("2", server.Rank("Stranger", 20));
    }

    [Fact]
    public void Ranks_and_the_leaderboard_stay_true_through_joins_ties_and_overtaking()
    {
        // The fixed seed repeats the same run each time, so a failure can be reproduced.
        var dice = new Random(7);
        var scores = new List<int>();
        for (var step = 0; step < 1500; step++)
        {
            // Step 0 already adds a player, so the draws below always have one to choose from. By
            // the end there are 1500 / 25 = 60.
            if (step % 25 == 0)
            {
                scores.Add(dice.Next(30));
                server.Register($"hero{scores.Count - 1}", scores[^1]);
            }

            var (climber, asker) = (dice.Next(scores.Count), dice.Next(scores.Count));
            // Raises the expected score and sends the new value in one step. A gain of 0 is an
            // upload of an equal score.
            server.Upload($"hero{climber}", scores[climber] += dice.Next(4));
            // The model counts the scores strictly above the asker's, so equal scores share a
            // rank: 30, 20, 20 gives 1, 2, 2.
            Assert.Equal($"{1 + scores.Count(score => score > scores[asker])}", server.Rank($"hero{asker}", scores[asker]));
        }

        // The sort is stable, so players with equal scores stay in the order in which they joined.
        var best = scores.Index().OrderByDescending(row => row.Item).Take(20);
        Assert.Equal(string.Concat(best.Select(row => $"hero{row.Index};{row.Item};0;")), server.Ask(Actions.Leaderboard));
    }
}
