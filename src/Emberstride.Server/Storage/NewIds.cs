namespace Emberstride.Server.Storage;

/// <summary>
/// The ids of new players and guilds. An id is drawn at random across the range
/// that a request can give back exactly, and taken if no row holds it. Counting up instead would hand out again,
/// after a backup is restored, every id given since the backup: a game that holds one would act as somebody else.
/// </summary>
internal sealed class NewIds(Database db, Random dice)
{
    /// <summary>A request's id is read as a double, which holds every whole number up to this one exactly.</summary>
    public const long Largest = (1L << 53) - 1;

    public long Player() => Draw(id => db.Value<long?>($"SELECT id FROM players WHERE id = {id}") is null);

    public long Guild() => Draw(id => db.Value<long?>($"SELECT id FROM guilds WHERE id = {id}") is null);

    private long Draw(Func<long, bool> isFree)
    {
        while (true)
        {
            var id = dice.NextInt64(1, Largest + 1);
            if (isFree(id))
            {
                return id;
            }
        }
    }
}
