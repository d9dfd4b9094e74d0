/*
 * Runs the ticket countdown on the time kept in bos1zaman. Each frame the base class pays any
 * standstill through CatchUp, then calls Count, which either ticks or tops up and restarts.
 * StartUp loads the saved time before the base starts its clock, because CatchUp subtracts from
 * it.
 */
using static Emberstride.Game.bos1zaman;

namespace Emberstride.Game;

/// <summary>The countdown that tops the tickets up, about twice a day. Its minutes last 59 seconds.</summary>
public sealed class bos1sure : AbsenceClock
{
    public const string Key = "OldTime2b1";

    private const float FullHours = 11;
    private const float FullMinutes = 59;
    private const float FullSeconds = 59;

    /// <summary>The countdown's label.</summary>
    public required Label time { get; init; }

    protected override string ReferenceKey => Key;

    /// <summary>Starts the countdown.</summary>
    public void Basla()
    {
        if (FarmingStone.girissayisi <= 0) return;
        Kaydet(FullHours, FullMinutes, FullSeconds);
    }

    /// <summary>The countdown has ended. Tickets beyond a full set are kept.</summary>
    public void Bitir()
    {
        // Comes first, because Basla does nothing while there are no tickets.
        FarmingStone.SetTickets(Math.Max(FarmingStone.girissayisi, FarmingStone.FullTickets));
        Basla();
    }

    protected override void StartUp()
    {
        Yukle();
        if (Store.GetText(Key) == "") Basla();
        base.StartUp();
    }

    protected override void Count()
    {
        // Seconds are not tested: Tick turns the last minute into 0h 0m 59s, and the next frame
        // ends the countdown.
        if (saatb1 <= 0 && dakkab1 <= 0) Bitir();
        else Tick();
        time.Write($"{saatb1:n0}h {dakkab1:n0}m {saniyeb1:n0}s To {FarmingStone.FullTickets} tickets");
    }

    protected override void CatchUp(TimeSpan away)
    {
        // An absence longer than the time left gives zero, so it earns a single top-up. 2h 0m 30s
        // less 3700 seconds leaves 3530, or 0h 58m 50s.
        var left = Math.Max(0, saatb1 * 3600.0 + dakkab1 * 60.0 + saniyeb1 - away.TotalSeconds);
        Kaydet(
            hours: (float)Math.Floor(left / 3600),
            minutes: (float)Math.Floor(left % 3600 / 60),
            seconds: (float)(left % 60));
    }

    private static void Tick()
    {
        var (hours, minutes, seconds) = (saatb1, dakkab1, saniyeb1 - Clock.Delta);
        if (seconds <= 0)
        {
            seconds = FullSeconds;
            minutes = Math.Max(0, minutes - 1);
        }

        // Zero minutes borrow an hour at once: 1h 1m goes straight to 0h 59m.
        if (minutes <= 0 && hours > 0)
        {
            minutes = FullMinutes;
            hours--;
        }

        Kaydet(hours, minutes, seconds);
    }
}
