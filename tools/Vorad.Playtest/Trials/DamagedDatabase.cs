using Microsoft.Data.Sqlite;
using Vorad.Game.HeadSoccer;
using Vorad.WebApi;

namespace Vorad.Playtest.Trials;

/// <summary>
/// A web database that is cut short, garbled or holds values of the wrong types. The server has to start on it and answer a
/// newcomer, and what it can't use has to be kept as it was.
/// </summary>
public static class DamagedDatabase
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>A database with a few players in it, and the key of their hashes, as a server leaves them.</summary>
    public sealed record Kept(byte[] Database, byte[] Key);

    public static Kept Whole()
    {
        using var folder = new ScratchFolder();
        using var clients = new WebClients(1, Patience);
        Serve(folder.Path, host =>
        {
            for (var i = 0; i < 3; i++)
                clients.Register(host, $"{500000 + i}", $"Keeper {i + 1}").GetAwaiter().GetResult();
        });
        return new Kept(File.ReadAllBytes(folder[WebDatabase.FileName]), File.ReadAllBytes(folder[WebSecrets.FileName]));
    }

    /// <returns>Whether the server set the database aside as one it could not use.</returns>
    public static bool Play(Kept kept, int seed)
    {
        using var folder = new ScratchFolder();
        var (dice, whole) = (new Dice(seed), kept.Database);
        var path = folder[WebDatabase.FileName];
        File.WriteAllBytes(folder[WebSecrets.FileName], kept.Key);
        File.WriteAllBytes(path, seed % 3 == 2 ? whole : DamagedSave.Damage(whole, dice, isCut: seed % 3 == 0));
        if (seed % 3 == 2)
            Spoil(path, dice);
        var damaged = File.ReadAllBytes(path);

        using var clients = new WebClients(1, Patience);
        Serve(folder.Path, host =>
        {
            var newcomer = clients.Register(host, $"{600000 + seed}", "Newcomer").GetAwaiter().GetResult();
            if (clients.Ask(host, WebOperation.getBoard, newcomer.Hash, newcomer.Id, "1").GetAwaiter().GetResult() is not { } board
                || (int?)board["status"] != 1)
                throw new PlaytestException("The leaderboard was not given.");
        });
        var setAside = Directory.GetFiles(folder.Path, "web.unreadable-*.db");
        if (setAside.Length > 0 && !setAside.Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged)))
            throw new PlaytestException("A database that could not be used was not kept as it was.");
        return setAside.Length > 0;
    }

    private static void Serve(string folder, Action<string> asking)
    {
        var server = WebApiHost.Start(new WebApiOptions(folder), _ => { }).GetAwaiter().GetResult();
        try
        {
            asking(server.Address.ToString());
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>Puts text, bytes and fractions where the server keeps whole numbers, in some of the players' rows.</summary>
    private static void Spoil(string path, Dice dice)
    {
        using var spoiled = new SqliteConnection($"Data Source={path};Pooling=False");
        spoiled.Open();
        using var change = spoiled.CreateCommand();
        change.CommandText = dice.Range(0, 3) switch
        {
            0 => "UPDATE players SET score = 'lots', win = x'00ff', loss = 2.5",
            1 => "UPDATE players SET win = 'none' WHERE rowid % 2 = 1",
            _ => "UPDATE players SET score = -1e300, loss = x''",
        };
        change.ExecuteNonQuery();
    }
}
