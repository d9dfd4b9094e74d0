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

    /// <summary>Begins a write on a connection of its own, as another program does, and holds it until disposed.</summary>
    public IDisposable HoldWriting(string sql)
    {
        var connection = new SqliteConnection($"Data Source={File};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand($"BEGIN IMMEDIATE; {sql}", connection);
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>Copies the database, as the operator's backup does while the server runs.</summary>
    public string Backup()
    {
        var copy = Path.Combine(folder.FullName, "backup.db");
        using var source = new SqliteConnection($"Data Source={File};Pooling=false");
        using var target = new SqliteConnection($"Data Source={copy};Pooling=false");
        source.Open();
        source.BackupDatabase(target);
        return copy;
    }

    /// <summary>As the operator restores a backup: with the server stopped, its log of recent changes goes.</summary>
    public void Restore(string backup)
    {
        System.IO.File.Delete(File + "-wal");
        System.IO.File.Delete(File + "-shm");
        System.IO.File.Copy(backup, File, overwrite: true);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
