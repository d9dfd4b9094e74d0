using System.Collections;
using System.Runtime.CompilerServices;

namespace Emberstride.Game;

/// <summary>Like things addressed by the number that the game calls them by: loot kind 7, stage 3, pet 1.</summary>
[CollectionBuilder(typeof(Family), nameof(Family.Create))]
public sealed class Family<T>(int count, int first = 1) : IReadOnlyCollection<T>
{
    private readonly T[] members = new T[count];

    public int Count => members.Length;

    public NumberRange Numbers => new(first, first + members.Length - 1);

    public ref T this[int number] => ref members[number - first];

    public void Fill(T value) => Array.Fill(members, value);

    public bool Contains(T value) => Array.IndexOf(members, value) >= 0;

    public Span<T>.Enumerator GetEnumerator() => members.AsSpan().GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => members.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => members.GetEnumerator();
}

public static class Family
{
    public static Family<T> Of<T>(int count, Func<int, T> member, int first = 1)
    {
        var family = new Family<T>(count, first);
        foreach (var number in family.Numbers) family[number] = member(number);
        return family;
    }

    /// <summary>What a collection expression makes: the members, numbered from 1.</summary>
    public static Family<T> Create<T>(ReadOnlySpan<T> members)
    {
        var family = new Family<T>(members.Length);
        foreach (var number in family.Numbers) family[number] = members[number - 1];
        return family;
    }

    /// <summary>Shows the member of that number and hides all others.</summary>
    public static void ShowOnly<T>(this Family<T> family, int shown) where T : SceneObject
    {
        foreach (var number in family.Numbers) family[number].Active = number == shown;
    }

    public static void HideAll(this IEnumerable<SceneObject> objects)
    {
        foreach (var hidden in objects) hidden.Hide();
    }

    public static void ShowAll(this IEnumerable<SceneObject> objects)
    {
        foreach (var shown in objects) shown.Show();
    }
}

/// <summary>The numbers from one to another, both included, for a <c>foreach</c> that allocates nothing.</summary>
public struct NumberRange(int first, int last)
{
    public int Current { get; private set; } = first - 1;

    public readonly NumberRange GetEnumerator() => this;

    public bool MoveNext() => ++Current <= last;
}
