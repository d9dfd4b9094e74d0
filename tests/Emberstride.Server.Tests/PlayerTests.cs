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
        Assert.Equal(expected == "1", server.Ask("useridcekme", $"kullaniciadi={name}") == "2;;;");
    }

    [Theory]
    [InlineData("   ", "hata1")]
    [InlineData(" Ada", "hata1")]
    [InlineData("Ada ", "hata1")]
    [InlineData("Ada\u00A0", "hata1")]
    [InlineData("A\u00A0da", "hata1")]
    [InlineData("\u202Eada", "hata1")]
    [InlineData("A\u200Bda", "hata1")]
    [InlineData("Ada\u2028", "hata1")]
    [InlineData("Ada Byron", "1")]
    public void A_name_that_could_pass_for_another_is_refused(string name, string expected)
    {
        server.Register("Ada");

        Assert.Equal(expected, server.Register(name));
        Assert.Equal(expected == "1" ? ["Ada", name] : ["Ada"], server.Ask("skorcekme").Split(';').Chunk(3).Select(row => row[0]).Where(cell => cell != ""));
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
