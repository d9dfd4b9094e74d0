/*
 * Creates a uniquely named temporary directory when constructed, and deletes it with its contents
 * when disposed.
 */
namespace Emberstride.Lab;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("emberstride-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
