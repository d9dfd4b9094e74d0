using System.Globalization;

namespace Emberstride.Game;

/// <summary>A component that takes real time from the "date" header of a web server's answer, never from the device.</summary>
public abstract class InternetClock : Component
{
    /// <summary>How long after each answer the clock is asked again, whether or not it told the time.</summary>
    private const float AskSeconds = 10;

    private const string Pattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>A span between local times would be an hour off across a daylight-saving change.</summary>
    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>No working clock tells a time from before the game was made.</summary>
    private static readonly DateTime Made = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Nor one a century beyond the reference, the latest time that the game has seen: nobody stays away that long, so
    /// such an answer comes from a broken clock. A clock that the player has set forward by less is believed, and pays.
    /// </summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(100 * 365.25);

    public required GameSettings Settings { get; init; }

    /// <summary>Where the reference is saved: the internet time up to which the game has accounted for real time.</summary>
    protected abstract string ReferenceKey { get; }

    /// <summary>The reference as it was when the scene loaded, in universal time. A first run has none.</summary>
    protected DateTime? oldtime { get; private set; }

    /// <summary>One from before the game was made came from a broken clock, and counts as none.</summary>
    protected void LoadReference() => oldtime = Parse(Store.GetText(ReferenceKey)) is { } saved && saved >= Made ? saved : null;

    /// <summary>Saves a new reference. The reference never moves backwards, unless the saved one came from a broken clock.</summary>
    protected void StoreReference(DateTime universal)
    {
        // The text holds whole seconds: rounded rather than cut, so that a relaunch gains no half second on average.
        const long second = TimeSpan.TicksPerSecond;
        var rounded = new DateTime((universal.Ticks + second / 2) / second * second, DateTimeKind.Utc);
        if (Parse(Store.GetText(ReferenceKey)) is { } saved && saved >= rounded && Agree(rounded, saved)) return;
        Store.SetText(ReferenceKey, rounded.ToString("r", CultureInfo.InvariantCulture));
    }

    /// <summary>Whether a working clock could tell <paramref name="later"/>, having told <paramref name="earlier"/>.</summary>
    protected static bool Agree(DateTime earlier, DateTime later) => later - earlier <= LongestAbsence;

    /// <summary>
    /// Asks the clock, and asks again a while after each answer: as long as the scene lives, or until an answer tells
    /// the time. An answer without a time, or with one that no working clock tells, counts as none.
    /// </summary>
    protected IEnumerable<Wait> GetInternetTime(bool untilTold)
    {
        // Not before the first frame, in which the buildings work out the production that the time away is paid at.
        yield return Wait.NextFrame;
        while (true)
        {
            Asking();
            var request = Http.Get(Settings.TimeSource);
            yield return Wait.For(request);
            if (Parse(request.Reply.Header("date")) is { } now && now >= Made && Agree(oldtime ?? Made, now))
            {
                Answered(now);
                if (untilTold) yield break;
            }

            yield return Wait.Seconds(AskSeconds);
        }
    }

    /// <summary>The clock is about to be asked: its answer will tell the time of this moment.</summary>
    protected virtual void Asking() { }

    /// <summary>The clock has told the time.</summary>
    protected abstract void Answered(DateTime universal);

    private static DateTime? Parse(string? date) =>
        DateTime.TryParseExact(date, Pattern, CultureInfo.InvariantCulture, Universal, out var time) ? time : null;
}
