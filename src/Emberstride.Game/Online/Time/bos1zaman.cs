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
    public static void Yukle() =>
        (saatb1, dakkab1, saniyeb1) = (Store.GetFloat(HoursKey), Store.GetFloat(MinutesKey), Store.GetFloat(SecondsKey));

    /// <summary>Changes all three and saves them.</summary>
    public static void Kaydet(float hours, float minutes, float seconds)
    {
        Store.SetFloat(HoursKey, saatb1 = hours);
        Store.SetFloat(MinutesKey, dakkab1 = minutes);
        Store.SetFloat(SecondsKey, saniyeb1 = seconds);
    }

    protected override void StartUp() => Yukle();
}
