namespace Emberstride.Lab;

internal enum Happening
{
    Start,
    Gear,
    Buildings,
    Skills,
    Souls,
    NewBoss,
    Death,
    Prestige,
}

/// <summary>Prints what happens to a player as it happens, and remembers when that was.</summary>
internal sealed class Timeline(Player player)
{
    private readonly DateTimeOffset launch = player.Network.Now;
    private readonly List<(double Seconds, Happening What)> entries = [];

    /// <summary>Since the launch, with every overlay and menu.</summary>
    public TimeSpan Now => player.Network.Now - launch;

    public void Add(Happening what, string detail)
    {
        entries.Add((Now.TotalSeconds, what));
        Console.WriteLine($"{(int)Now.TotalHours,2}:{Now:mm\\:ss}  level {LevelSystem.newlevel,-3}  {what,-9}  {detail}");
    }

    public int Count(Happening what) => TimesOf(what).Count();

    /// <summary>Infinite if it never came to that.</summary>
    public double SecondsTo(Happening what, int nth = 1) => TimesOf(what).Skip(nth - 1).FirstOrDefault(double.PositiveInfinity);

    /// <summary>The most seconds without a piece of gear or a new boss, from the launch up to a time.</summary>
    public double LongestLull(double before)
    {
        double[] times = [0, .. TimesOf(Happening.Gear, Happening.NewBoss).Where(time => time < before), before];
        return times.Zip(times.Skip(1), (earlier, later) => later - earlier).Max();
    }

    private IEnumerable<double> TimesOf(params Happening[] kinds) =>
        entries.Where(entry => kinds.Contains(entry.What)).Select(entry => entry.Seconds);
}
