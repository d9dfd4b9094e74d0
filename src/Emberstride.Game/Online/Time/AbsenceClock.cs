namespace Emberstride.Game;

/// <summary>Makes up, once at each scene load, for the time that the game was closed, and then keeps its reference current.</summary>
public abstract class AbsenceClock : InternetClock
{
    private const float RenewalSeconds = 10;

    /// <param name="away">Whole seconds, never below zero.</param>
    protected abstract void CatchUp(TimeSpan away);

    protected sealed override void Compute(DateTime universal)
    {
        // The game has run ever since the launch, reloads and all, and paid for that time frame by frame:
        // only the time before it was spent away. So a reload pays nothing, and one before the clock's first answer
        // still pays the whole absence.
        // Counted in seconds, not dates: a clock that answers with the first day of the calendar has no date before it.
        // The clock tells whole seconds, so the launch falls between two of them.
        var away = Math.Round((universal - oldtime!.Value).TotalSeconds - AnsweredAt);
        CatchUp(TimeSpan.FromSeconds(Math.Max(0, away)));

        // In the same step, so that no reload or quit can have the same absence counted again.
        StoreReference();
        OdulAl();
    }

    /// <summary>Starts keeping the reference current.</summary>
    protected void OdulAl()
    {
        Start(GetInternetTime(0, state: false));
        SaveInternetTime();
    }

    private void SaveInternetTime()
    {
        var answered = time_state;
        if (answered) Start(GetInternetTime(0, state: true));
        After(answered ? RenewalSeconds : PollSeconds, SaveInternetTime);
    }
}
