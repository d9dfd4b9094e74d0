namespace Emberstride.Tests.Online;

public class RegistrationTests
{
    private const string WrongLength = "Name length should be between 3-13 characters.";
    private const string Hidden = "Name can hold only visible characters and plain spaces.";

    /// <summary>Every request that names the player, by his name or by his id.</summary>
    private static readonly string[] Naming =
        ["skorupdate", "yenirankcekme", "useridcekme", "skorversiyonkontrol", "guildaramacek", "randomklancekmekontrol"];

    private static readonly GameSettings Shared =
        Player.Settings with { Server = new Uri("http://127.0.0.1:6000"), ServerIsEmbedded = false };

    private readonly Wiretap wire = new();

    [Fact]
    public void A_new_player_types_a_name_at_once_and_is_never_asked_again()
    {
        var player = new Player(new Save(), wire.Network);
        player.Wait(LoadingOverlay.Seconds + 0.1);
        Assert.False(player.CanReach(player.Find<Button>("Tutorial/Next")));

        player.Host.Input.Type("Bran;");
        player.Host.Input.Edit(EditKey.Enter);
        player.Wait(0.1);
        Assert.Equal(["kullaniciadi=Bran&skor=0&prestige=0"], wire.Sent("kayitolma"));
        Assert.Equal("Registered.", player.TextOf("Registration/Message"));
        Assert.True(player.Sees("Registration/Loading") && !player.Sees("Registration/Register"));

        player.Wait(1.5);
        player.Click("Tutorial/Next");
        player.Relaunch();
        Assert.False(player.Sees("Registration"));
        Assert.Equal(("Bran", 5), (player.Store.GetText("kullaniciadi"), player.Store.GetFloat("ilkgirisfdfd")));
    }

    [Theory]
    [InlineData("", "Name cannot be blank.", "", true)]
    [InlineData("Al", WrongLength, "", true)]
    [InlineData("Fourteen Chars", WrongLength, "", true)]
    [InlineData("TAKEN", "Username already exist.", "TAKEN", true)]
    [InlineData("Pip", "Registered.", "Pip", false)]
    [InlineData("ThirteenChars", "Registered.", "ThirteenChars", false)]
    [InlineData("  Pip ", "Registered.", "Pip", false)]
    [InlineData("   ", "Name cannot be blank.", "", true)]
    [InlineData("Pi\u202Ep", Hidden, "", true)]
    [InlineData("P\u200Bip", Hidden, "", true)]
    [InlineData("Pip\u00A0II", Hidden, "", true)]
    [InlineData("Pip\u034F", Hidden, "", true)]
    [InlineData("Pip\U000E0041", Hidden, "", true)]
    [InlineData("\u0301\u0301\u0301", "Name cannot be blank.", "", true)]
    [InlineData("Pi\u0301p", "Registered.", "P\u00EDp", false)]
    public void A_name_is_checked(string name, string message, string saved, bool panelStays)
    {
        wire.Network.Register("Taken");
        var player = Newcomer();
        Register(player, name);
        Assert.Equal((message, saved), (player.TextOf("Registration/Message"), player.Store.GetText("kullaniciadi")));
        Assert.Equal(saved == "" ? [] : [$"kullaniciadi={saved}&skor=0&prestige=0"], wire.Sent("kayitolma"));

        player.Wait(3);
        Assert.Equal((panelStays, false), (player.Sees("Registration"), player.Sees("Registration/Message")));
    }

    [Theory]
    [InlineData(0, "", false)]
    [InlineData(200, "1\n", false)]
    [InlineData(500, "1", false)]
    [InlineData(409, "hata1", true)]
    public void Only_the_exact_answer_registers(int status, string body, bool saysTaken)
    {
        wire.Answer("kayitolma", body, status);
        var player = Newcomer();
        Register(player, "Bran");
        Assert.Equal((0, saysTaken), (isimkayit.ilkgiris, player.Sees("Registration/Message")));
    }

    [Fact]
    public void A_slow_answer_registers_the_name_that_was_sent()
    {
        var player = Newcomer();
        wire.Hangs = true;
        Register(player, "Bran");
        var first = wire.Held["kayitolma"];
        Register(player, "Taken");

        first.SetResult(new HttpReply(200, "1"));
        wire.Held["kayitolma"].SetResult(new HttpReply(200, "hata1"));
        player.Wait(0.1);
        Assert.Equal(("Bran", "Registered."), (isimkayit.kullaniciadi, player.TextOf("Registration/Message")));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("X", true)]
    [InlineData("Twenty Characters OK", true)]
    public void Playing_offline_takes_any_name_but_none(string name, bool accepted)
    {
        var player = Newcomer();
        player.Type("Registration/Name", name);
        player.Click("Registration/Play Offline");
        Assert.Equal(!accepted, player.Sees("Registration"));

        player.Relaunch();
        Assert.Equal((name, !accepted), (isimkayit.kullaniciadi, player.Sees("Registration")));
        Assert.Empty(wire.Sent("kayitolma"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_names_the_player_on_a_server_that_has_not_accepted_his_name(bool playsOffline)
    {
        // Somebody else's Ada, who leads a guild there.
        wire.Network.Register("Ada", prestiges: 4);
        wire.Network.Ask("guildkur", ("guildisim", "Strangers"), ("guildlevel", "1"), ("liderismi", "Ada"), ("max_members", "3"));
        var player = new Player(playsOffline ? Save.Returning().Unregistered() : Save.Returning(), wire.Network, settings: Shared);
        if (playsOffline)
        {
            player.Type("Registration/Name", "Ada");
            player.Click("Registration/Play Offline");
            player.Relaunch();
            player.AtGuildHall().Choose("Zone/Join Guild");
            Assert.Equal("Strangers", player.TextOf("Suggestion 1/Name"));
            player.Click("Close");
            player.EnterStage(1);
            player.KillNextEnemy();
        }

        player.Wait(31);
        Assert.Equal(playsOffline, !player.Sees("Registration"));
        Assert.Empty(Naming.SelectMany(wire.Sent));
        Assert.Equal((null, ""), (sıralama.user_id, sıralama.guild_name));
        Assert.StartsWith("Ada;0;4;", wire.Network.Ask("skorcekme").Body);

        var cells = player.Rules<sıralama>().Textler;
        Assert.Equal(("Ada", sıralama.OtherRow), (cells[0].Text, cells[0].Colour));
    }

    [Fact]
    public void Another_server_asks_again_and_each_keeps_its_own_name()
    {
        wire.Network.Register("Ada");
        var save = Save.Returning();
        var player = new Player(save, wire.Network, settings: Shared);
        player.Wait(4);
        Assert.Equal("Ada", player.TextOf("Registration/Name"));

        Register(player, "Ada II");
        player.Wait(31);
        Assert.Equal(["kullaniciadi=Ada II"], Naming.SelectMany(wire.Sent).Select(form => form.Split('&')[0]).Distinct());

        foreach (var (settings, name) in new[] { (Player.Settings, "Ada"), (Shared, "Ada II") })
        {
            player.Host.Quit();
            player = new Player(save, settings: settings);
            Assert.Equal((name, false), (isimkayit.kullaniciadi, player.Sees("Registration")));
        }
    }

    [Fact]
    public void An_answer_from_before_the_game_told_registering_from_playing_offline_is_asked_again_on_a_shared_server()
    {
        var save = Save.Returning().Text("answeredservers", "embedded Ada\nhttp://127.0.0.1:6000 Ada II\n");
        var player = new Player(save, wire.Network, settings: Shared);
        player.Wait(4);
        Assert.Equal(("Ada II", true), (player.TextOf("Registration/Name"), player.Sees("Registration")));
        Assert.Empty(Naming.SelectMany(wire.Sent));

        // The built-in server's database lies beside the save, so that name is his own.
        player.Host.Quit();
        player = new Player(save, wire.Network);
        player.Wait(4);
        Assert.False(player.Sees("Registration"));
        Assert.Equal(["kullaniciadi=Ada"], wire.Sent("useridcekme"));
    }

    private static void Register(Player player, string name)
    {
        player.Type("Registration/Name", name);
        player.Click("Registration/Register");
        player.Step();
    }

    private Player Newcomer() => new(Save.Returning().Unregistered(), wire.Network);
}
