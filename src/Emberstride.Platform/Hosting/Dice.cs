namespace Emberstride.Platform;

/// <summary>The chances of the rules. Decoration never rolls them, so one seed and one input repeat a run exactly.</summary>
public class Dice(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public virtual float Value() => random.Next(Steps + 1) / (float)Steps;

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public virtual int Below(int count) => random.Next(count);

    public float Between(float low, float high) => low + (high - low) * Value();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
