/*
 * Higher numbers lie nearer the viewer, so a new layer in between means renumbering those before
 * it.
 */
namespace Emberstride.Content;

/// <summary>The world from back to front.</summary>
public static class Depths
{
    public const int Map = 0;
    public const int Pet = 1;
    public const int Enemy = 2;
    public const int Hero = 3;
    public const int Drop = 4;
    public const int Effect = 5;
    public const int Text = 6;
}
