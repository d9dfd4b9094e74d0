/*
 * Four budget checks reduce to one yes or no and pass it to Judge, which records a miss and prints
 * through Note. Use one instance for a whole run and read Missed at the end.
 */
namespace Emberstride.Lab;

/// <summary>Prints what a command measured beside its budget, and remembers whether any budget was missed.</summary>
internal sealed class Figures
{
    public bool Missed { get; private set; }

    public static void Note(string name, object value) => Console.WriteLine($"{name}: {value}");

    public static double Median(IEnumerable<double> samples)
    {
        // With an even count this takes the upper of the two middle samples, so 1, 2, 3, 4 gives
        // 3. At least one sample is needed, as an empty list has no index 0.
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public void AtMost(string name, double value, double budget, string unit = "") =>
        Judge(name, value, unit, value <= budget, $"at most {budget}");

    public void Below(string name, double value, double budget, string unit = "") =>
        Judge(name, value, unit, value < budget, $"below {budget}");

    public void AtLeast(string name, double value, double budget, string unit = "") =>
        Judge(name, value, unit, value >= budget, $"at least {budget}");

    public void Between(string name, double value, double low, double high, string unit = "") =>
        Judge(name, value, unit, value >= low && value <= high, $"{low} to {high}");

    private void Judge(string name, double value, string unit, bool met, string budget)
    {
        // A miss sticks: later figures that meet their budgets do not clear it.
        Missed |= !met;
        var measured = $"{value:0.##} {unit}".Trim();
        var verdict = met ? "" : " MISSED";
        Note(name, $"{measured} (budget {budget}){verdict}");
    }
}
