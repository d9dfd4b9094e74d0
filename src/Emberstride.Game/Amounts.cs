namespace Emberstride.Game;

/// <summary>
/// Sums of amounts that can grow without end, such as gold, the bank and the counts of things. They stop at the largest
/// value of their type: infinity cannot be saved as a number, and a count that wrapped round would be negative, so the
/// next launch would read either as damaged and start the amount from nothing.
/// </summary>
public static class Amounts
{
    public static void Add(ref int total, int amount) => total = (int)Math.Clamp((long)total + amount, int.MinValue, int.MaxValue);

    public static void Add(ref double total, double amount) => total = Capped(total + amount, total);

    public static void Add(ref float total, float amount)
    {
        var sum = total + amount;
        if (!float.IsNaN(sum)) total = Math.Clamp(sum, -float.MaxValue, float.MaxValue);
    }

    /// <summary>
    /// The most that adding the steps one by one to a start can give in single precision, in any order: their exact sum
    /// and a little more, since each addition may round up.
    /// </summary>
    public static float Reach(float start, IEnumerable<float> steps)
    {
        var exact = start + steps.Sum(step => (double)step);
        return (float)(exact + Math.Abs(exact) * 1e-5);
    }

    /// <summary>The value, or the largest finite one of its sign; not a number, as from infinity less infinity, gives the fallback.</summary>
    public static double Capped(double value, double fallback = 0) =>
        double.IsNaN(value) ? fallback : Math.Clamp(value, -double.MaxValue, double.MaxValue);
}
