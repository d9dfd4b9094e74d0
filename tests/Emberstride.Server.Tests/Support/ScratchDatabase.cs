using Microsoft.Data.Sqlite;

namespace Emberstride.Server.Tests.Support;

/// <summary>A database file in a folder of its own, and an operator's way into it.</summary>
public sealed class ScratchDatabase : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberstride-server-");

    public string File => Path.Combine(folder.FullName, "server.db");

    public object? Run(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={File};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public void Dispose() => folder.Delete(recursive: true);
}
