namespace Emberstride.Game;

/// <summary>The online client: the player's account on the game server, his score, and the leaderboard.</summary>
public sealed partial class sıralama : InternetClock
{
    public const string ObjectName = "Online";

    private const string Blocked = "0";
    private const string Taken = "Username already exist.";
    private const float FirstUploadSeconds = 2;
    private const double FirstIdentitySeconds = 3;
    private const double RefreshSeconds = 30;

    /// <summary>The server's ids for the player and his guild; null until an answer has carried them.</summary>
    public static string? user_id, guild_id;

    /// <summary>Empty without a guild, and after every scene load until the server has answered.</summary>
    public static string guild_name = "";

    /// <summary>The score upload's date stamp: month, day, hour and minute run together. Null until the clock has answered.</summary>
    public static string? tarihgonderme;

    /// <summary>The guild chat's date stamp: day/month/year. Null until the clock has answered.</summary>
    public static string? tarihgonderme2;

    /// <summary>Seconds until the first identity fetch.</summary>
    private double cekmesure = FirstIdentitySeconds;

    /// <summary>The first identity fetch has gone out.</summary>
    private bool kontrolcekme;

    /// <summary>Seconds until the identity and the leaderboard are fetched again.</summary>
    private double sure = RefreshSeconds;

    /// <summary>This scene is asking the server whose the name is, or registering it again: one such question at a time.</summary>
    private bool checking;

    /// <summary>The account check has gone out in this scene.</summary>
    private bool versionChecked;

    /// <summary>The screen of a blocked account.</summary>
    public required SceneObject hesabengellendiekran { get; init; }

    protected override string ReferenceKey => Offline.Key;

    /// <summary>Fetches the player's ids and his guild, once this server has accepted his name.</summary>
    public void cek()
    {
        var name = isimkayit.kullaniciadi;
        if (isimkayit.MayName(name) || (isimkayit.MayCheck(name) && !checking)) Start(UserIdCekme());
    }

    protected override void StartUp()
    {
        hesabengellendiekran.Hide();
        guild_name = "";
        StartUpLeaderboard();
        Start(FirstUpload());
        LoadReference();
        Start(GetInternetTime(untilTold: true));
        StartUpRegistration();

        // Nothing else goes out under the name before the server has said, at each launch, that it is still his.
        if (isimkayit.MayName(isimkayit.kullaniciadi)) Owned();
        else cek();
    }

    protected override void Step()
    {
        sure -= Clock.Delta;
        cekmesure -= Clock.Delta;
        if (cekmesure < 0 && !kontrolcekme)
        {
            cek();
            kontrolcekme = true;
        }

        if (sure < 0)
        {
            cek();
            Start(VerileriCek());
            sure = RefreshSeconds;
        }

        isim = ad.Text;
        PaintLeaderboard();
    }

    /// <summary>Makes the date stamps. A first run also saves the reference, as the offline earnings do.</summary>
    protected override void Answered(DateTime universal)
    {
        if (oldtime is null) StoreReference(universal);
        var local = universal.ToLocalTime();
        tarihgonderme = $"{local.Month}{local.Day}{local.Hour}{local.Minute}";
        tarihgonderme2 = $"{local.Day}/{local.Month}/{local.Year}";
    }

    /// <summary>The upload of the start-up, which waits for the check of the name if one is under way.</summary>
    private IEnumerable<Wait> FirstUpload()
    {
        yield return Wait.Seconds(FirstUploadSeconds);
        while (checking) yield return Wait.NextFrame;
        skorupdate();
    }

    /// <summary>What goes out once a scene, as soon as the name is his own here: the account check.</summary>
    private void Owned()
    {
        if (versionChecked || !isimkayit.MayName(isimkayit.kullaniciadi)) return;
        versionChecked = true;
        Start(VersiyonKontrol());
    }

    /// <summary>
    /// The identity fetch, which also finds out whether the name is still his own here: at the launch, and on every later
    /// fetch, since a shared server may be restored from a backup while the game runs. An empty element never clears a value.
    /// </summary>
    /// <param name="mayRegister">Whether a name that the server has lost is registered again.</param>
    private IEnumerable<Wait> UserIdCekme(bool mayRegister = true)
    {
        var name = isimkayit.kullaniciadi;
        var checks = !isimkayit.MayName(name);
        checking |= checks;
        var request = new GameServerRequest(Settings.Server, GameServerRequest.Identify, ("kullaniciadi", name));
        yield return request;
        if (checks) checking = false;

        // A line end would break the line that keeps the id in the save.
        var userguild = request.Elements;
        if (request.FailedAloud() || checking || !isimkayit.MayCheck(name) || userguild[0].Contains('\n')) yield break;
        switch (FirstEntry.Judge(userguild[0]))
        {
            case isimkayit.Standing.Lost when mayRegister:
                ForgetIds();
                Start(RegisterAgain(name));
                yield break;
            case isimkayit.Standing.Lost or isimkayit.Standing.Foreign:
                Disowned();
                yield break;
        }

        Owned();
        if (userguild is [not "" and var user, ..]) user_id = user;
        if (userguild is [_, not "" and var guild, ..]) guild_name = guild;
        if (userguild is [_, _, not "" and var id, ..]) guild_id = id;
        if (userguild is [_, "", ..])
        {
            EnemyHealth.klanexpbiriktirme = 0;
            EnemyHealth.KaydetmeKlan();
        }
    }

    /// <summary>Registers again, as at first, the name that the server has lost.</summary>
    private IEnumerable<Wait> RegisterAgain(string name)
    {
        checking = true;

        // The id that went with the name is forgotten in the save first, which is written out between frames.
        yield return Wait.NextFrame;

        // As the server stores it: a save from before names were composed may hold another spelling.
        var offered = NameRule.Tidied(name);
        var request = Registration(offered);
        yield return request;
        checking = false;
        if (request.FailedAloud() || !isimkayit.MayCheck(name)) yield break;

        // Somebody has it after all, perhaps this game by an offer whose answer a scene load dropped.
        if (request.Body == GameServerRequest.Refused) Start(UserIdCekme(mayRegister: false));
        else if (request.Body == GameServerRequest.Done) TookName(offered);
    }

    /// <summary>Somebody else has the name here now: nothing more goes out under it, and the panel asks again.</summary>
    private void Disowned()
    {
        FirstEntry.Disown();
        ForgetIds();
        isim = ad.Text = isimkayit.kullaniciadi;
        loadingui.Hide();
        kayitbuttonui.Show();
        isimkayityer.Show();
        Say(Taken);
    }

    /// <summary>The ids went with the name that the server held, and a guild with them.</summary>
    private static void ForgetIds()
    {
        user_id = guild_id = null;
        guild_name = "";
    }

    /// <summary>The account check.</summary>
    private IEnumerable<Wait> VersiyonKontrol()
    {
        var request = new GameServerRequest(Settings.Server, "skorversiyonkontrol", ("id", isimkayit.kullaniciadi));
        yield return request;
        if (!request.FailedAloud() && request.Body == Blocked) hesabengellendiekran.Show();
    }
}
