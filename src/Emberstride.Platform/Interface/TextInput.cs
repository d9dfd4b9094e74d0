using System.Text;

namespace Emberstride.Platform;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>A label that the player can click and type into.</summary>
public sealed class TextInput : Label
{
    private const double BlinkSeconds = 1;
    private const double LitSeconds = 0.6;
    private const double RefusalSeconds = 3;

    private double lastUsed;
    private double lastRefused = double.NegativeInfinity;

    public TextInput() => TakesClicks = true;

    /// <summary>In characters, each of which is a code point, so that an emoji counts as one.</summary>
    public int MaxLength { get; init; } = 100;

    /// <summary>Characters that are dropped when typed or pasted, as control characters always are.</summary>
    public string Forbidden { get; init; } = "";

    /// <summary>
    /// Whether it takes a letter. One that it does not is dropped when typed or pasted, and <see cref="Refused"/> says
    /// so for a moment, so that whoever typed it is told why nothing came.
    /// </summary>
    public Func<Rune, bool> Takes { get; init; } = _ => true;

    /// <summary>It dropped a letter that it does not take within the last few seconds of real time.</summary>
    public bool Refused => Scene is not null && Now - lastRefused < RefusalSeconds;

    /// <summary>Shown faintly while the text is empty.</summary>
    public string Placeholder { get; init; } = "";

    public Action? OnEnter { get; set; }

    /// <summary>The index in the text before which typing goes.</summary>
    public int Caret
    {
        get => Math.Min(field, Text.Length);
        internal set;
    } = int.MaxValue;

    /// <summary>The caret blinks, but never while the player is using it.</summary>
    public bool CaretIsLit => (Now - lastUsed) % BlinkSeconds < LitSeconds;

    private double Now => Scene!.Clock.Real;

    /// <summary>One letter back from the caret. An emoji is two characters long.</summary>
    private int Before => Math.Max(0, Caret - (char.IsSurrogatePair(CharAt(Caret - 2), CharAt(Caret - 1)) ? 2 : 1));

    private int After => Math.Min(Text.Length, Caret + (char.IsSurrogatePair(CharAt(Caret), CharAt(Caret + 1)) ? 2 : 1));

    internal void Insert(string typed)
    {
        lastUsed = Now;
        foreach (var rune in typed.EnumerateRunes())
        {
            var letter = rune.ToString();
            if (Rune.IsControl(rune) || Forbidden.Contains(letter, StringComparison.Ordinal)) continue;
            if (!Takes(rune))
            {
                lastRefused = Now;
                continue;
            }

            if (Text.EnumerateRunes().Count() >= MaxLength) return;
            Replace(Caret, Caret, letter);
        }
    }

    internal void Edit(EditKey key)
    {
        lastUsed = Now;
        switch (key)
        {
            case EditKey.Backspace: Replace(Before, Caret, ""); break;
            case EditKey.Delete: Replace(Caret, After, ""); break;
            case EditKey.Left: Caret = Before; break;
            case EditKey.Right: Caret = After; break;
            case EditKey.Home: Caret = 0; break;
            case EditKey.End: Caret = Text.Length; break;
            case EditKey.Enter: OnEnter?.Invoke(); break;
        }
    }

    private char CharAt(int index) => Text.ElementAtOrDefault(index);

    private void Replace(int from, int to, string with)
    {
        Text = Text[..from] + with + Text[to..];
        Caret = from + with.Length;
    }
}
