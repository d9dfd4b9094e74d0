namespace Emberstride.Game;

/// <summary>The time left on the ticket countdown.</summary>
public sealed class bos1zaman : Component
{
    public const string HoursKey = "saatb1";
    public const string MinutesKey = "dakkab1";
    public const string SecondsKey = "saniyeb1";

    /// <summary>Hours, minutes and seconds.</summary>
    public static float saatb1, dakkab1, saniyeb1;

    /// <summary>Loads all three.</summary>
    public static void Yukle()
    {
        saatb1 = Store.GetFloat(HoursKey);
        dakkab1 = Store.GetFloat(MinutesKey);
        saniyeb1 = Store.GetFloat(SecondsKey);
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
