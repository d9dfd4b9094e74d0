namespace Emberstride.Game;

/// <summary>Pays the buildings' production for the time away, and counts the minutes until an advert may earn a ticket.</summary>
public sealed class Offline : AbsenceClock
{
    public const string Key = "OldTime";
    public const string MinutesKey = "kontroldakka";
    public const float CooldownMinutes = 29;

    private const string SecondsKey = "saniyebilet";
    private const float WelcomeSeconds = 30;

    private static readonly Saved<float> SavedMinutes = Saved.Amount<float>(MinutesKey);

    /// <summary>Counted up to 60, which a last frame may pass.</summary>
    private static readonly Saved<float> SavedSeconds = new(SecondsKey, 0, 61);

    /// <summary>Every scene load is a short absence, and no occasion for a welcome.</summary>
    private static readonly TimeSpan ShortestWelcomed = TimeSpan.FromMinutes(1);

    /// <summary>Whole minutes counted towards the ticket advert.</summary>
    public static float kontroldakka;

    /// <summary>Seconds counted of the current minute.</summary>
    public static float saniyebilet;

    /// <summary>What the welcome shows. Class-wide, so that a payment just before a reload, as at a respawn, is shown after it.</summary>
    private static Welcomed shown = new(TimeSpan.Zero, 0, Until: double.NegativeInfinity);

    /// <summary>Holds the ticket advert's button.</summary>
    public required SceneObject earnticketobj { get; init; }

    /// <summary>The label of the ticket advert's cooldown.</summary>
    public required Label biletreklamsuresi { get; init; }

    /// <summary>The label of the time away.</summary>
    public required Label time { get; init; }

    /// <summary>The label of what the time away has paid.</summary>
    public required Label Earnings { get; init; }

    /// <summary>Holds those two labels.</summary>
    public required SceneObject Welcome { get; init; }

    protected override string ReferenceKey => Key;

    /// <summary>Saves the cooldown's minutes.</summary>
    public static void Kaydetsaatb1() => Store.SetFloat(MinutesKey, kontroldakka);

    /// <summary>Loads the cooldown's minutes.</summary>
    public static void Yuklesaatb1() => kontroldakka = Store.Get(SavedMinutes);

    /// <summary>Saves the cooldown's seconds.</summary>
    public static void Kaydetsaniyebilet() => Store.SetFloat(SecondsKey, saniyebilet);

    /// <summary>Loads the cooldown's seconds.</summary>
    public static void Yuklesaniyebilet() => saniyebilet = Store.Get(SavedSeconds);

    protected override void StartUp()
    {
        earnticketobj.Show();
        Welcome.Hide();
        if (shown.IsUp) Welcomes();
        Yuklesaniyebilet();
        Yuklesaatb1();
        base.StartUp();
    }

    protected override void Count()
    {
        if (Welcome.Active && !shown.IsUp) Welcome.Hide();
        if (saniyebilet >= 60)
        {
            saniyebilet = 0;
            CountMinutes(1);
        }
        else
        {
            saniyebilet += Clock.Delta;
            Kaydetsaniyebilet();
        }

        earnticketobj.Active = kontroldakka >= CooldownMinutes;
        var (minutes, seconds) = (CooldownMinutes - kontroldakka, Math.Max(0, 60 - saniyebilet));
        if (earnticketobj.Active) biletreklamsuresi.Text = "You can watch now!";
        else biletreklamsuresi.Write($"You can watch ad to earn 1 ticket in {minutes:f0} min {seconds:f0} sec");
    }

    protected override void CatchUp(TimeSpan away)
    {
        // The seconds beyond whole minutes count on towards the next minute, as those of play do.
        var seconds = saniyebilet + away.TotalSeconds;
        var minutes = Math.Floor(seconds / 60);
        saniyebilet = (float)(seconds - minutes * 60);
        CountMinutes(minutes);

        // The bank is saved here too, so that no save holds the new reference without the payment.
        var coin = Building.coinsPerSecond * away.TotalSeconds;
        Amounts.Add(ref Building.coins, coin);
        Store.SetDouble(Building.BankKey, Building.coins);
        Log($"Offline earnings: {coin:n0}");

        // While the welcome is up, a later payment adds to it rather than taking its place.
        shown = shown.IsUp ? shown with { Away = shown.Away + away, Coin = shown.Coin + coin } : new(away, coin, shown.Until);
        if (away >= ShortestWelcomed) shown = shown with { Until = Clock.Real + WelcomeSeconds };
        Welcomes();
    }

    private void Welcomes()
    {
        var away = shown.Away;
        time.Write($"{(int)away.TotalHours}h {away.Minutes}m {away.Seconds}s");
        Earnings.Write($"+{CurrencyConverter.Instance.Silah1Altin(shown.Coin)}");
        if (shown.IsUp) Welcome.Show();
    }

    /// <summary>The time away and the gold that the welcome shows.</summary>
    /// <param name="Until">The game's real clock when it goes.</param>
    private sealed record Welcomed(TimeSpan Away, double Coin, double Until)
    {
        public bool IsUp => Clock.Real < Until;
    }

    private static void CountMinutes(double minutes)
    {
        kontroldakka += (float)minutes;
        Kaydetsaatb1();
        Kaydetsaniyebilet();
    }
}
