namespace Emberstride.Server.Tests.Support;

/// <summary>Rolls the given numbers first, a null as the seed's next, and then the seed's.</summary>
public sealed class LoadedDice(int seed, params long?[] first) : Random(seed)
{
    private readonly Queue<long?> loaded = new(first);

    public override long NextInt64(long minValue, long maxValue) =>
        loaded.TryDequeue(out var next) && next is { } number ? number : base.NextInt64(minValue, maxValue);
}
