namespace Emberstride.Game;

/// <summary>The time left on the ticket countdown.</summary>
public sealed class bos1zaman : Component
{
    public const string HoursKey = "saatb1";
    public const string MinutesKey = "dakkab1";
    public const string SecondsKey = "saniyeb1";

    /// <summary>The countdown starts at 11 hours, 59 minutes and 59 seconds, and a catch-up leaves under 60 seconds.</summary>
    private static readonly Saved<float> SavedHours = new(HoursKey, 0, 11);
    private static readonly Saved<float> SavedMinutes = new(MinutesKey, 0, 59);
    private static readonly Saved<float> SavedSeconds = new(SecondsKey, 0, 60);

    /// <summary>Hours, minutes and seconds.</summary>
    public static float saatb1, dakkab1, saniyeb1;

    /// <summary>Loads all three.</summary>
    public static void Yukle()
    {
        saatb1 = Store.Get(SavedHours);
        dakkab1 = Store.Get(SavedMinutes);
        saniyeb1 = Store.Get(SavedSeconds);
    }

    /// <summary>Changes all three and saves them.</summary>
    public static void Kaydet(float hours, float minutes, float seconds)
    {
        (saatb1, dakkab1, saniyeb1) = (hours, minutes, seconds);
        Store.SetFloat(HoursKey, hours);
        Store.SetFloat(MinutesKey, minutes);
        Store.SetFloat(SecondsKey, seconds);
    }

    protected override void StartUp() => Yukle();
}
