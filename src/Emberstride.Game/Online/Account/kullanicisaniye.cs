namespace Emberstride.Game;

/// <summary>Counts the minutes played, which the score upload carries.</summary>
public sealed class kullanicisaniye : Component
{
    private const string Key = "dakika";
    private const float MinuteSeconds = 59;

    /// <summary>Minutes played.</summary>
    public static float dakika;

    /// <summary>Seconds towards the next minute.</summary>
    private float saniye;

    protected override void StartUp() => dakika = Store.GetFloat(Key);

    protected override void Step()
    {
        if (saniye > MinuteSeconds)
        {
            saniye = 0;
            dakika++;
        }

        saniye += Clock.Delta;
        Store.SetFloat(Key, dakika);
    }
}
