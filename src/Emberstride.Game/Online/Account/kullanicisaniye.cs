namespace Emberstride.Game;

/// <summary>Counts the minutes played, which the score upload carries.</summary>
public sealed class kullanicisaniye : Component
{
    private const string Key = "dakika";
    private const float MinuteSeconds = 59;

    private static readonly Saved<float> SavedMinutes = Saved.Amount<float>(Key);

    /// <summary>Minutes played.</summary>
    public static float dakika;

    /// <summary>Seconds towards the next minute.</summary>
    private float saniye;

    protected override void StartUp() => dakika = Store.Get(SavedMinutes);

    protected override void Step()
    {
        if (saniye > MinuteSeconds)
        {
            saniye = 0;
            Amounts.Add(ref dakika, 1);
        }

        saniye += Clock.Delta;
        Store.SetFloat(Key, dakika);
    }
}
