using static Emberstride.Server.Tests.Support.Requests;

namespace Emberstride.Server.Tests;

/// <summary>Each test starts with five players, of whom Ada has founded the guild "Embers".</summary>
public sealed class GuildTests : IDisposable
{
    private const string Embers = "guild_name=Embers";

    private readonly GameService server = new(":memory:");
    private readonly string embers;

    public GuildTests()
    {
        foreach (var (index, name) in new[] { "Ada", "Bob", "Cem", "Dee", "Eve" }.Index())
        {
            server.Register(name, score: 10 * (index + 1));
        }

        Assert.Equal(Answers.Done, server.Found("Ada", "Embers"));
        embers = server.GuildIdOf("Embers");
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_guilds_whole_life()
    {
        // The founder is a member before his own join, which is harmless.
        var (ada, bob) = (server.IdOf("Ada"), server.IdOf("Bob"));
        Assert.Equal($"{ada};Embers;{embers};", server.Ask(Actions.Identify, "kullaniciadi=Ada"));
        Assert.Equal($"Embers;1;Ada;3;{embers};", server.Ask(Actions.GuildByName, "guildisim=Embers"));
        Assert.Equal(Answers.Done, server.Apply("Ada", embers, kabul: 1));
        Assert.Equal("1;3;", server.Ask(Actions.MemberCount, "id=Embers"));
        Assert.Equal("0;25000;1;3;0;0;0;", server.Ask(Actions.Progress, $"isim=Ada&{Embers}"));

        // Bob finds it, applies and withdraws.
        Assert.Equal($"Embers;1;Ada;{embers};1;", server.Ask(Actions.Suggestions));
        Assert.Equal($"Embers;1;Ada;{embers};1;;", server.Ask(Actions.SearchGuild, "kullaniciadi=Bob&guild_name=embers"));
        Assert.Equal(Answers.Done, server.Apply("Bob", embers));
        Assert.Equal($"Embers;1;Ada;{embers};1;{Answers.Applied};", server.Ask(Actions.SearchGuild, $"kullaniciadi=Bob&{Embers}"));
        Assert.Equal(Answers.AppliedTo(2), server.Ask(Actions.AppliedSuggestion, "guild_name=Other&guild_name2=Embers&kullaniciadi=Bob"));
        Assert.Equal("Embers;", server.Ask(Actions.AppliedGuild, "id=Bob"));
        server.Ask(Actions.RemoveApplication, "user_name=Bob");
        Assert.Equal("", server.Ask(Actions.AppliedGuild, "id=Bob"));

        // Three apply. Ada rejects one and accepts two.
        Array.ForEach(["Dee", "Bob", "Cem"], name => server.Apply(name, embers));
        Assert.Equal("Dee;0;40;Bob;0;20;Cem;0;30;", server.Ask(Actions.Applicants, $"guild_id={embers}&{Embers}"));
        server.Ask(Actions.RemoveApplication, $"user_name=Dee&{Embers}");
        Assert.Equal((200, 200), (server.Accept("Bob", "Embers"), server.Accept("Cem", "Embers")));
        Assert.Equal("", server.Ask(Actions.Applicants, $"guild_id={embers}&{Embers}"));
        Assert.Equal(embers, server.Ask(Actions.GuildIdOfPlayer, "id=Bob&skor=20"));
        Assert.Equal("Cem;30;", server.Ask(Actions.MemberDetails, "id=Cem"));

        // They talk, and Bob donates enough for a level.
        server.Say("Bob", "Embers", "Hello");
        server.Announce("Embers", "Welcome", "Donate daily");
        var groups = $"{ProgressGroup(2, 5000, seats: 3, "0.001")}&{ProgressGroup(2, 5000, seats: 4, "0.001")}";
        server.Ask(Actions.StoreProgress, $"kontrol=kullanici&guild_id={embers}&{groups}");
        server.Ask(Actions.StoreDonated, $"isim={bob}&exp=30000");
        Assert.Equal("[7/3/2031] Bob: Hello;", server.Ask(Actions.Chat, Embers));
        Assert.Equal("Welcome;Donate daily;", server.Ask(Actions.Announcements, Embers));
        Assert.Equal("5000;50000;2;4;0.001;0.001;0.001;", server.Ask(Actions.Progress, $"isim=Bob&guild_id={embers}"));
        Assert.Equal("30000;", server.Ask(Actions.Donated, $"isim={bob}"));
        Assert.Equal("Ada;10;0;Bob;20;30000;Cem;30;0;", server.Ask(Actions.Members, Embers));
        Assert.Equal($"Embers;2;Ada;4;{embers};", server.Ask(Actions.GuildById, $"guild_id={embers}"));
        Assert.Equal($"Embers;2;Ada;4;{embers};", server.Ask(Actions.GuildOfPlayer, "id=Ada&skor=10"));

        // Cem is kicked and Bob leaves.
        server.Ask(Actions.Kick, "id=Cem");
        server.Ask(Actions.Leave, "user_name=Bob");
        Assert.Equal("Ada;10;0;", server.Ask(Actions.Members, Embers));
        Assert.Equal($"{bob};;;", server.Ask(Actions.Identify, "kullaniciadi=Bob"));

        // Deleting frees everyone, and a new guild of the same name inherits nothing, not even the id.
        server.Apply("Dee", embers);
        server.Ask(Actions.DeleteGuild, Embers);
        Assert.Equal($"{ada};;;", server.Ask(Actions.Identify, "kullaniciadi=Ada"));
        Assert.Equal(Answers.NotFound, server.Ask(Actions.SearchGuild, Embers));
        Assert.Equal(Answers.Done, server.Found("Ada", "Embers"));
        Assert.NotEqual(embers, server.GuildIdOf("Embers"));
        Assert.Equal(Answers.Done, server.Apply("Dee", server.GuildIdOf("Embers")));
        Assert.Equal("", server.Ask(Actions.Chat, Embers) + server.Ask(Actions.Announcements, Embers));
        Assert.Equal(";", server.Ask(Actions.Progress, $"isim=Bob&guild_id={embers}"));
    }

    [Theory]
    [InlineData("Bob", "Twenty letters long.", Answers.Done)]
    [InlineData("Bob", "Twenty-one characters", Answers.Refused)]
    [InlineData("Bob", "EMBERS", Answers.Refused)]
    [InlineData("Bob", Answers.NotFound, Answers.Refused)]
    [InlineData("Ada", "Second", Answers.Refused)]
    [InlineData("Stranger", "Second", Answers.Refused)]
    public void Founding_needs_a_free_name_and_a_registered_player_without_a_guild(string leader, string name, string expected) =>
        Assert.Equal(expected, server.Found(leader, name));

    [Theory]
    [MemberData(nameof(PlayerTests.LookAlikes), MemberType = typeof(PlayerTests))]
    public void A_guild_name_that_could_pass_for_another_is_refused(string name, NameFault? fault, string? stored)
    {
        Assert.Equal(fault, NameRule.Fault(NameRule.Composed(name), NameLength.Guild));
        server.Found("Bob", "Ad\u00E1");

        Assert.Equal(stored is null ? Answers.Refused : Answers.Done, server.Found("Cem", name));
        Assert.Equal(["Embers", "Ad\u00E1", .. stored is null ? [] : new[] { stored }], Names(server.Ask(Actions.GuildRanking)));
        Assert.Equal(stored is not null, server.GuildIdOf(name) is var id && id != "" && id != server.GuildIdOf("Ad\u00E1"));
    }

    [Theory]
    [MemberData(nameof(PlayerTests.InOtherCase), MemberType = typeof(PlayerTests))]
    public void A_guild_name_is_taken_and_found_in_any_case(string taken, string name)
    {
        server.Found("Bob", taken);

        Assert.Equal(Answers.Refused, server.Found("Cem", name));
        Assert.StartsWith($"{taken};1;Bob;", server.Ask(Actions.SearchGuild, $"guild_name={name}"));
    }

    [Fact]
    public void A_player_has_one_guild_or_one_application_and_cannot_admit_himself()
    {
        server.Apply("Eve", embers);
        server.Found("Eve", "Ashes");

        Assert.Equal(Answers.Done, server.Apply("Bob", embers, kabul: 1));
        var ashes = server.GuildIdOf("Ashes");
        Assert.All(
            [server.Apply("Bob", ashes), server.Apply("Eve", embers), server.Apply("Cem", "3"), server.Apply("Stranger", embers)],
            body => Assert.Equal(Answers.Refused, body));
        server.Ask(Actions.RemoveApplication, "user_name=Bob&guild_name=Ashes");

        Assert.Equal("Bob;0;20;", server.Ask(Actions.Applicants, $"guild_id={embers}&{Embers}"));
        Assert.Equal("Ada;10;0;", server.Ask(Actions.Members, Embers));
    }

    [Theory]
    [InlineData(Actions.Accept, "user_name=Dee&guild_name=Embers&kabul=1")] // full
    [InlineData(Actions.Accept, "user_name=Dee&guild_name=Ashes&kabul=1")] // she applied elsewhere
    [InlineData(Actions.Accept, "user_name=Stranger&guild_name=Nowhere&kabul=1")]
    [InlineData(Actions.Leave, "user_name=Ada")]
    [InlineData(Actions.Leave, "user_name=Dee")]
    [InlineData(Actions.Kick, "id=Ada")]
    [InlineData(Actions.Kick, "")]
    [InlineData(Actions.StoreDonated, "isim={Bob}&exp=499")]
    [InlineData(Actions.StoreDonated, "isim={Dee}&exp=900")]
    public void A_refusal_whose_body_the_game_ignores_has_status_409(string action, string fields)
    {
        server.Found("Eve", "Ashes");
        Array.ForEach(["Bob", "Cem", "Dee"], name => server.Apply(name, embers));
        Array.ForEach(["Bob", "Cem"], name => server.Accept(name, "Embers"));
        server.Ask(Actions.StoreDonated, $"isim={server.IdOf("Bob")}&exp=500");

        var named = fields.Replace("{Bob}", server.IdOf("Bob")).Replace("{Dee}", server.IdOf("Dee"));
        Assert.Equal(409, server.Send(action, named).Status);
        Assert.Equal("Ada;10;0;Bob;20;500;Cem;30;0;", server.Ask(Actions.Members, Embers));
        Assert.Equal("Embers;", server.Ask(Actions.AppliedGuild, "id=Dee"));
    }

    [Theory]
    [InlineData(1, 20000, 409, "100;50000;2;4;")]
    [InlineData(2, 99, 409, "100;50000;2;4;")]
    [InlineData(2, 100, 200, "100;50000;2;4;")]
    [InlineData(3, 0, 200, "0;75000;3;5;")]
    public void Progress_never_moves_back(int level, int experience, int status, string stored)
    {
        server.Ask(Actions.StoreProgress, $"{Embers}&{ProgressGroup(2, 100)}");

        Assert.Equal(status, server.Send(Actions.StoreProgress, $"{Embers}&{ProgressGroup(level, experience)}").Status);
        Assert.StartsWith(stored, server.Ask(Actions.Progress, Embers));
    }

    [Theory]
    [InlineData(Actions.GuildIdOfPlayer, "id=Bob&skor=0", "")]
    [InlineData(Actions.GuildOfPlayer, "id=Bob&skor=0", "")]
    [InlineData(Actions.GuildById, "guild_id=", "")]
    [InlineData(Actions.Progress, "isim=Bob&guild_id=", ";")]
    [InlineData(Actions.MemberCount, "id=", "0;0;")]
    [InlineData(Actions.Donated, "isim={Bob}", "0;")]
    [InlineData(Actions.SearchGuild, "guild_name=", Answers.NotFound)]
    [InlineData(Actions.AppliedSuggestion, "kullaniciadi=Bob", "")]
    [InlineData(Actions.AnnouncementRoom, "guild_name=", Answers.Refused)]
    public void A_player_without_a_guild_gets_answers_that_his_screens_can_read(string action, string fields, string body) =>
        Assert.Equal(body, server.Ask(action, fields.Replace("{Bob}", server.IdOf("Bob"))));

    [Fact]
    public void Lists_are_best_first_padded_and_no_longer_than_their_screens()
    {
        server.Found("Bob", "Ashes");
        server.Ask(Actions.StoreProgress, $"guild_id={server.GuildIdOf("Ashes")}&{ProgressGroup(1, 5)}");
        Assert.Equal(Padded("Ashes;1;Embers;1;", 14), server.Ask(Actions.GuildList));
        Assert.Equal(Padded("Ashes;1;Bob;Embers;1;Ada;", 60), server.Ask(Actions.GuildRanking));

        for (var index = 0; index < 20; index++)
        {
            server.Register($"lead{index}");
            server.Found($"lead{index}", $"guild{index}");
        }

        Assert.Equal([20, 14, 60], new[] { Actions.Suggestions, Actions.GuildList, Actions.GuildRanking }.Select(Cells));

        int Cells(string action) => server.Ask(action).Count(';');
    }

    [Fact]
    public void A_guild_has_three_announcements_and_a_delete_removes_one()
    {
        server.Announce("Embers", "a;b", "first");
        server.Announce("Embers", "a;b", "two\r\nlines");
        server.Announce("Embers", new string('t', 29) + "\U0001F130\U0001F130", new string('x', 201));
        Assert.Equal(Answers.Refused, server.Ask(Actions.AnnouncementRoom, Embers));
        Assert.Equal(Answers.Refused, server.Announce("Embers", "fourth", ""));

        server.Ask(Actions.DeleteAnnouncement, Embers);
        server.Ask(Actions.DeleteAnnouncement, $"{Embers}&duyuru_name=a,b");

        Assert.Equal($"a,b;two lines;{new string('t', 29)}\U0001F130;{new string('x', 200)};", server.Ask(Actions.Announcements, Embers));
        Assert.Equal(Answers.Done, server.Ask(Actions.AnnouncementRoom, Embers));
    }

    [Fact]
    public void The_chat_is_for_members_and_keeps_its_own_newest_fifty_lines()
    {
        server.Found("Eve", "Ashes");
        server.Say("Eve", "Ashes", "still here");
        for (var line = 1; line <= 55; line++)
        {
            server.Say("Ada", "Embers", $"line;\n{line}");
        }

        Assert.Equal(409, server.Say("Eve", "Embers", "let me in"));
        server.Ask(Actions.TrimChat, Embers);

        var expected = Enumerable.Range(6, 50).Select(line => $"[7/3/2031] Ada: line, {line};");
        Assert.Equal(string.Concat(expected), server.Ask(Actions.Chat, Embers));
        Assert.EndsWith("still here;", server.Ask(Actions.Chat, "guild_name=Ashes"));
    }

    [Fact]
    public void A_chat_line_or_an_announcement_that_the_game_could_not_show_is_refused()
    {
        string[] unshown = ["\u65E5\u672C\u8A9E", "hi \U0001F525", "A\u200Bda", "\uE000"];

        Assert.All(unshown, text => Assert.Equal(409, server.Say("Ada", "Embers", text)));
        Assert.All(unshown, text => Assert.Equal(409, server.Send(Actions.AddAnnouncement, $"duyuru_baslik={text}&duyuru_aciklama=x&{Embers}").Status));
        Assert.All(unshown, text => Assert.Equal(409, server.Send(Actions.AddAnnouncement, $"duyuru_baslik=x&duyuru_aciklama={text}&{Embers}").Status));
        Assert.Equal("", server.Ask(Actions.Chat, Embers));
        Assert.Equal("", server.Ask(Actions.Announcements, Embers));

        Assert.Equal(200, server.Say("Ada", "Embers", "Zo\u00EB \u0416\u03A9 \u2192 \u20AC5\ttab"));
        Assert.Equal("[7/3/2031] Ada: Zo\u00EB \u0416\u03A9 \u2192 \u20AC5 tab;", server.Ask(Actions.Chat, Embers));
    }
}
