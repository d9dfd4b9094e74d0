namespace Emberstride.Game;

/// <summary>What gems buy: its price in gems, and the seconds that it is good for.</summary>
public record GemBoost(int Price, int Seconds)
{
    public static readonly TimedBoost Gold = new(1, Price: 50, Seconds: 600, "gemcoinsure", () => ref GemSystem.gem2xcoinbonus);
    public static readonly TimedBoost Souls = new(2, Price: 100, Seconds: 600, "gemsoulsure", () => ref GemSystem.gem50soulbonus);
    public static readonly TimedBoost Experience = new(3, Price: 100, Seconds: 600, "gemexpsure", () => ref GemSystem.gemexpbonus);
    public static readonly TimedBoost Critical = new(4, Price: 120, Seconds: 600, "gemcritsure", () => ref GemSystem.gemcritbonus);
    public static readonly TimedBoost Absorb = new(5, Price: 160, Seconds: 120, "gemabsorbsure", () => ref GemSystem.gemabsorbbonus);
    public static readonly GemBoost BuildingIncome = new(Price: 240, Seconds: 3600);
    public static readonly GemBoost AutoFarmTime = new(Price: 80, Seconds: 600);
    public static readonly GemBoost BonusTime = new(Price: 100, Seconds: 600);

    public static readonly Family<TimedBoost> Timed = [Gold, Souls, Experience, Critical, Absorb];
}

/// <summary>A boost that runs out. Its remaining time is saved under its key, and its flag is 1 until that is gone.</summary>
public sealed record TimedBoost(int Number, int Price, int Seconds, string Key, FieldOf<int> Flag) : GemBoost(Price, Seconds)
{
    /// <summary>The last frame that a boost runs takes its time a little below 0.</summary>
    public Saved<float> SavedSeconds => new(Key, -1, float.MaxValue);
}
