namespace Emberstride.Game;

/// <summary>The online client: the player's account on the game server, his score, and the leaderboard.</summary>
public sealed partial class sıralama : InternetClock
{
    public const string ObjectName = "Online";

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

    /// <summary>Fetches the player's ids and his guild, once this server has accepted his name: one check of it at a time.</summary>
    public void cek()
    {
        var name = isimkayit.kullaniciadi;
        if (Account.Is(name, Standing.Own) || Account.Is(name, Standing.Unknown)) Start(UserIdCekme());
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
        if (Account.MayName(isimkayit.kullaniciadi)) Owned();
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
        RegisterWhenServerAnswers();
        SendOwedScore();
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
}
