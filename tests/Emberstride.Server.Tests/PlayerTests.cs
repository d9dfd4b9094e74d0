using System.Globalization;
using static Emberstride.Server.Tests.Support.Requests;

namespace Emberstride.Server.Tests;

public sealed class PlayerTests : IDisposable
{
    private readonly GameService server = new(":memory:");

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("Bob", "1")]
    [InlineData("ThirteenChars", "1")]
    [InlineData("'); DROP--", "hata1")]
    [InlineData("' OR 1 --{0}", "1")]
    [InlineData("Bo", "hata1")]
    [InlineData("FourteenLetter", "hata1")]
    [InlineData("Tab\tName", "hata1")]
    [InlineData("Çöl", "hata1")]
    [InlineData("çÖL", "hata1")]
    public void A_name_must_be_well_formed_and_free_in_any_case(string name, string expected)
    {
        server.Register("Çöl");

        Assert.Equal(expected, server.Register(name));
        Assert.Equal(expected == "1", server.IdOf(name) is var id && id != "" && id != server.IdOf("Çöl"));
    }

    /// <summary>Names typed beside a taken "Adá", and the one stored for each; null where it is refused.</summary>
    public static TheoryData<string, string?> LookAlikes => new()
    {
        { "Ada Byron", "Ada Byron" },
        { "Ada", "Ada" },
        { "A\u0301da", "\u00C1da" }, // stored composed
        { "\u041B\u0435\u0432", "\u041B\u0435\u0432" },
        { "\u674E\u5C0F\u9F8D", "\u674E\u5C0F\u9F8D" },
        { "Ad\u00E1", null },
        { "Ada\u0301", null },
        { "ADA\u0301", null },
        { "   ", null },
        { "\u0301\u0301\u0301", null },
        { "\u0301 \u0301", null },
        { " Ada", null },
        { "Ada ", null },
        { "A\u00A0da", null },
        { "A\u3000da", null },
        { "Ada\u2028", null },
        { "\u202Eada", null },
        { "A\u200Bda", null },
        { "\uFEFFAda", null },
        { "Ada\U000E0041", null }, // a format character beyond the first plane
        { "Ada\u2065", null }, // no character yet
        { "Ada\u034F", null },
        { "Ad\u3164a", null },
        { "Ada\uFE0F", null },
        { "\u2800\u2800\u2800", null },
        { "Bob\u037E", null }, // composes to "Bob;"
        { "Ad\uD800a", null }, // not UTF-16
    };

    [Theory]
    [MemberData(nameof(LookAlikes))]
    public void A_name_that_could_pass_for_another_is_refused(string name, string? stored)
    {
        server.Register("Ad\u00E1");

        Assert.Equal(stored is null ? "hata1" : "1", server.Register(name));
        Assert.Equal(["Ad\u00E1", .. stored is null ? [] : new[] { stored }], Names(server.Ask("skorcekme")));
        Assert.Equal(stored is not null, server.IdOf(name) is var id && id != "" && id != server.IdOf("Ad\u00E1"));
    }

    [Fact]
    public void Only_its_owners_equal_or_higher_score_changes_a_row()
    {
        server.Register("Ada", score: 10);

        server.Upload("Ada", "12.50", prestiges: 1);
        server.Upload("Ada", "12.50", prestiges: 2);
        server.Upload("Ada", "12.49", prestiges: 9);
        server.Upload("ADA", "99.00", prestiges: 9);
        server.Upload("", "99.00");

        Assert.Equal(Padded("Ada;12.5;2;", 60), server.Ask("skorcekme"));
        Assert.Equal(";;;", server.Ask("useridcekme", "kullaniciadi=ADA"));
    }

    [Fact]
    public void Numbers_are_invariant_text_whatever_the_machines_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        server.Ask("kayitolma", "kullaniciadi=Ada&skor=1.234567E+07&prestige=0");
        server.Ask("kayitolma", "kullaniciadi=Bob&skor=0.25&prestige=-0");

        Assert.Equal(Padded("Ada;12345670;0;Bob;0.25;0;", 60), server.Ask("skorcekme"));
    }

    [Fact]
    public void A_rank_does_not_depend_on_which_of_a_kills_requests_arrives_first()
    {
        server.Register("Ada", score: 10);
        server.Register("Bob", score: 20);

        Assert.Equal("1", server.Rank("Ada", "20.006"));
        server.Upload("Ada", "20.01");
        Assert.Equal("1", server.Rank("Ada", "20.006"));
        Assert.Equal("1", server.Rank("Ada", 10));
        Assert.Equal("2", server.Rank("Stranger", 20));
    }

    [Fact]
    public void Ranks_and_the_leaderboard_stay_true_through_joins_ties_and_overtaking()
    {
        var dice = new Random(7);
        var scores = new List<int>();
        for (var step = 0; step < 1500; step++)
        {
            if (step % 25 == 0)
            {
                scores.Add(dice.Next(30));
                server.Register($"hero{scores.Count - 1}", scores[^1]);
            }

            var (climber, asker) = (dice.Next(scores.Count), dice.Next(scores.Count));
            server.Upload($"hero{climber}", scores[climber] += dice.Next(4));
            Assert.Equal($"{1 + scores.Count(score => score > scores[asker])}", server.Rank($"hero{asker}", scores[asker]));
        }

        var best = scores.Index().OrderByDescending(row => row.Item).Take(20);
        Assert.Equal(string.Concat(best.Select(row => $"hero{row.Index};{row.Item};0;")), server.Ask("skorcekme"));
    }
}
