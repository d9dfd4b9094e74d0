using System.Globalization;

namespace Emberstride.Desktop;

/// <summary>The diagnostic log. A full file becomes the one ".old" file, so the two never pass about a megabyte.</summary>
public sealed class LogFile(string path)
{
    private const long LargestSize = 512 * 1024;

    private readonly Lock writing = new();

    public void Write(string line)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestSize } full) full.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}\n"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The log plays no part in the game, and there is nowhere left to report that it failed.
            }
        }
    }
}
