namespace Emberstride.Game;

/// <summary>The online client: the player's account on the game server, his score, and the leaderboard.</summary>
public sealed partial class sıralama : InternetClock
{
    public const string ObjectName = "Online";

    private const string Blocked = "0";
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

    /// <summary>The screen of a blocked account.</summary>
    public required SceneObject hesabengellendiekran { get; init; }

    protected override string ReferenceKey => Offline.Key;

    /// <summary>Fetches the player's ids and his guild, once this server has accepted his name.</summary>
    public void cek()
    {
        if (isimkayit.MayName(isimkayit.kullaniciadi)) Start(UserIdCekme());
    }

    protected override void StartUp()
    {
        hesabengellendiekran.Hide();
        guild_name = "";
        StartUpLeaderboard();
        After(FirstUploadSeconds, skorupdate);
        LoadReference();
        Start(GetInternetTime(untilTold: true));
        StartUpRegistration();
        if (isimkayit.MayName(isimkayit.kullaniciadi)) Start(VersiyonKontrol());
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

    /// <summary>The identity fetch. An empty element never clears a value.</summary>
    private IEnumerable<Wait> UserIdCekme()
    {
        var request = new GameServerRequest(Settings.Server, "useridcekme", ("kullaniciadi", isimkayit.kullaniciadi));
        yield return request;
        if (request.FailedAloud()) yield break;

        var userguild = request.Elements;
        if (userguild is [not "" and var user, ..]) user_id = user;
        if (userguild is [_, not "" and var guild, ..]) guild_name = guild;
        if (userguild is [_, _, not "" and var id, ..]) guild_id = id;
        if (userguild is [_, "", ..])
        {
            EnemyHealth.klanexpbiriktirme = 0;
            EnemyHealth.KaydetmeKlan();
        }
    }

    /// <summary>The account check.</summary>
    private IEnumerable<Wait> VersiyonKontrol()
    {
        var request = new GameServerRequest(Settings.Server, "skorversiyonkontrol", ("id", isimkayit.kullaniciadi));
        yield return request;
        if (!request.FailedAloud() && request.Body == Blocked) hesabengellendiekran.Show();
    }
}
