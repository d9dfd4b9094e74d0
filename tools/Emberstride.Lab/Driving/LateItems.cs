namespace Emberstride.Lab;

internal static class LateItems
{
    public static Save WithItems(this Save save) => save.Int("tapinaktas", 1480).Int("petparsomen", 640);
}
