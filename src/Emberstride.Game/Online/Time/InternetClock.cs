using System.Globalization;

namespace Emberstride.Game;

/// <summary>A component that takes real time from the "date" header of a web server's answer, never from the device.</summary>
public abstract class InternetClock : Component
{
    protected const float PollSeconds = 1;

    private const string Pattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>A span between local times would be an hour off across a daylight-saving change.</summary>
    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>The last answer that carried a time, as it came.</summary>
    private string netTime = "";

    /// <summary>Real seconds since the launch when that answer came.</summary>
    protected double AnsweredAt { get; private set; }

    public required GameSettings Settings { get; init; }

    /// <summary>Where the reference is saved: the last internet time seen while the game ran.</summary>
    protected abstract string ReferenceKey { get; }

    /// <summary>The reference as it was when the scene loaded, in universal time. A first run has none.</summary>
    protected DateTime? oldtime { get; private set; }

    /// <summary>The latest time request has finished, with or without a time.</summary>
    protected bool time_state { get; private set; }

    /// <returns>Whether there is one.</returns>
    protected bool LoadReference()
    {
        oldtime = Parse(Store.GetText(ReferenceKey));
        return oldtime is not null;
    }

    protected void StoreReference() => Store.SetText(ReferenceKey, netTime);

    protected void AskAndCompute()
    {
        Start(GetInternetTime(0, state: false));
        Hesapla();
    }

    /// <summary>Computes with the new time, once the request has finished; if it brought none, nothing happens.</summary>
    protected void Hesapla()
    {
        if (!time_state) After(PollSeconds, Hesapla);
        else if (Parse(netTime) is { } now) Compute(now);
    }

    protected abstract void Compute(DateTime universal);

    protected virtual void ReferenceStored() { }

    /// <param name="state">Whether the answer becomes the saved reference.</param>
    protected IEnumerable<Wait> GetInternetTime(float waitTime, bool state)
    {
        time_state = false;
        yield return Wait.Seconds(waitTime);
        var request = Http.Get(Settings.TimeSource);
        yield return Wait.For(request);
        time_state = true;
        if (request.Reply.Header("date") is not { } date || Parse(date) is null) yield break;

        (netTime, AnsweredAt) = (date, Clock.Real);
        if (!state) yield break;
        StoreReference();
        ReferenceStored();
    }

    private static DateTime? Parse(string date) =>
        DateTime.TryParseExact(date, Pattern, CultureInfo.InvariantCulture, Universal, out var time) ? time : null;
}
