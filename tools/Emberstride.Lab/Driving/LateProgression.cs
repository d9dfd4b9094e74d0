namespace Emberstride.Lab;

internal static class LateProgression
{
    public static Save WithProgression(this Save save) => save;
}
