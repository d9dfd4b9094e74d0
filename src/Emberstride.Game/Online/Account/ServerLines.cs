namespace Emberstride.Game;

/// <summary>
/// A saved text of one value for each server, a line each: the server, a blank, the value. A line that cannot be read
/// costs only itself, and the lines around it keep their values.
/// </summary>
public sealed class ServerLines
{
    private readonly List<(string Server, string Value)> lines = [];

    private ServerLines()
    {
    }

    public bool IsEmpty => lines.Count == 0;

    public static ServerLines Parse(string text)
    {
        var read = new ServerLines();
        foreach (var whole in text.Split('\n'))
        {
            // A text edited by hand may end its lines as another system does.
            var line = whole.TrimEnd('\r');
            var blank = line.IndexOf(' ');
            if (blank > 0 && blank < line.Length - 1) read.lines.Add((line[..blank], line[(blank + 1)..]));
        }

        return read;
    }

    /// <summary>The value of a server: the last line that names it.</summary>
    public string? Of(string server) => lines.FindLast(line => line.Server == server).Value;

    /// <summary>This list with the server's value in place of any it had; null leaves it none.</summary>
    public ServerLines With(string server, string? value)
    {
        var changed = new ServerLines();
        changed.lines.AddRange(lines.Where(line => line.Server != server));
        if (value is not null) changed.lines.Add((server, value));
        return changed;
    }

    public override string ToString() => string.Concat(lines.Select(line => $"{line.Server} {line.Value}\n"));
}
