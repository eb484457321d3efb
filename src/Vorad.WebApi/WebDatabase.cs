using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Vorad.WebApi;

/// <summary>
/// The web API's state, one SQLite file in write-ahead mode. Every change is one transaction on the one writing connection, so a
/// killed process loses nothing that it had answered; reads run side by side on connections of their own. A file that another
/// program holds locked is waited for; one that SQLite finds damaged or not a database, or whose tables are not ours, is set aside
/// under another name and a new one is started. A file of the first shape is carried over: its tokens and phone ids are replaced
/// by their keyed hashes.
/// </summary>
public sealed class WebDatabase : IDisposable
{
    public const string FileName = "web.db";

    /// <summary>Marks a file made by this server; a file of another shape is set aside rather than changed.</summary>
    private const int Shape = 2;

    /// <summary>How long a connection waits for another's lock before it gives up.</summary>
    private const int BusyMilliseconds = 2000;

    /// <summary>How long a start waits for a file that another program holds, before it gives up without touching it.</summary>
    public static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    // SQLite's primary result codes.
    private const int Busy = 5, Locked = 6, Corrupt = 11, NotADatabase = 26;

    /// <summary>Each table's columns, with the shape that brought each in.</summary>
    private static readonly (string Table, (string Column, int Since)[] Columns, string Keys)[] Tables =
    [
        ("players", [("id INTEGER PRIMARY KEY", 1), ("name TEXT NOT NULL", 1), ("name_key TEXT NOT NULL UNIQUE", 1), ("phone_id TEXT UNIQUE", 1),
            ("score INTEGER NOT NULL", 1), ("win INTEGER NOT NULL", 1), ("loss INTEGER NOT NULL", 1)], ""),
        ("tokens", [("hash TEXT PRIMARY KEY", 1), ("phone_id TEXT NOT NULL", 1), ("player INTEGER", 1), ("seen INTEGER", 2)], ""),
        ("matches", [("id INTEGER PRIMARY KEY", 1), ("player INTEGER NOT NULL", 1), ("opponent TEXT NOT NULL", 1), ("open INTEGER NOT NULL", 1),
            ("own INTEGER", 1), ("other INTEGER", 1), ("started INTEGER", 2), ("reported INTEGER", 2)], ""),
        ("cup_points", [("season INTEGER NOT NULL", 1), ("team TEXT NOT NULL", 1), ("points INTEGER NOT NULL", 1)], ", PRIMARY KEY (season, team)"),
        ("cup_sessions", [("id TEXT PRIMARY KEY", 1), ("day INTEGER NOT NULL", 1), ("counted INTEGER NOT NULL", 1), ("team TEXT", 2),
            ("started INTEGER", 2)], ""),
    ];

    private const string Indexes = """
        CREATE INDEX players_by_score ON players (score DESC, id);
        CREATE INDEX open_matches ON matches (player) WHERE open = 1;
        CREATE INDEX cup_sessions_by_day ON cup_sessions (day);
        """;

    private readonly string connectionText;
    private readonly Lock writing = new();
    private readonly Session writer;
    private readonly Stack<Session> idleReaders = [];

    /// <summary>
    /// Whether the folder's file is of the hashed shape and holds a token or a registered phone id, read without a write or a wait;
    /// false when there is none or it can't be read so, and the usual start then decides what to do with it.
    /// </summary>
    public static bool HoldsKeyedSecrets(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return false;
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
                { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = BusyMilliseconds / 1000 }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA user_version";
            if (command.ExecuteScalar() is not long shape || shape != Shape)
                return false;
            command.CommandText = "SELECT EXISTS (SELECT 1 FROM tokens) OR EXISTS (SELECT 1 FROM players WHERE phone_id IS NOT NULL)";
            return command.ExecuteScalar() is 1L;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <param name="secret">The keyed hash that tokens and phone ids of a file of the first shape are replaced by.</param>
    public WebDatabase(string folder, Action<string> log, Func<string, string> secret)
    {
        Directory.CreateDirectory(folder);
        Path = System.IO.Path.Combine(folder, FileName);
        connectionText = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false, DefaultTimeout = BusyMilliseconds / 1000 }
            .ToString();
        var waited = Stopwatch.StartNew();
        TimeSpan? lastSaid = null;
        while (true)
        {
            try
            {
                writer = OpenAll(log, secret);
                break;
            }
            catch (SqliteException held) when ((held.SqliteErrorCode & 0xff) is Busy or Locked && waited.Elapsed < LockPatience)
            {
                // Another program holds the file: it is ours, and it is waited for, never set aside.
                if (lastSaid is not { } said || waited.Elapsed - said >= TimeSpan.FromMinutes(1))
                {
                    log($"The web database is held by another program ({held.SqliteErrorCode}); waiting for it.");
                    lastSaid = waited.Elapsed;
                }
                SqliteConnection.ClearAllPools();
                Thread.Sleep(100);
            }
        }
        if (lastSaid is not null)
            log($"The web database was let go after {waited.Elapsed.TotalSeconds:0.0} s.");
    }

    private Session OpenAll(Action<string> log, Func<string, string> secret)
    {
        if (Problem() is { } problem)
        {
            var aside = SetAside();
            log($"The web database could not be used ({problem}); it was kept as {System.IO.Path.GetFileName(aside)} and a new one begun.");
        }
        var session = Open();
        try
        {
            switch (session.Scalar<long>("PRAGMA user_version"))
            {
                case Shape:
                    break;
                case 1:
                    CarryOver(session, secret);
                    log("The web database was carried over: its tokens and phone ids are kept as keyed hashes now.");
                    break;
                default:
                    Create(session);
                    break;
            }
            // A start may write at once (the regulars, forgotten devices), so it waits here for a writer that another program holds.
            using (var probe = session.Connection.BeginTransaction(deferred: false))
                probe.Commit();
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    public string Path { get; }

    /// <summary>Runs a change as one transaction, which is on disk when this returns.</summary>
    public T Write<T>(Func<Session, T> change)
    {
        lock (writing)
        {
            using var transaction = writer.Connection.BeginTransaction(deferred: false);
            writer.Transaction = transaction;
            try
            {
                var result = change(writer);
                transaction.Commit();
                return result;
            }
            finally
            {
                writer.Transaction = null;
            }
        }
    }

    /// <summary>Reads what the last change left, on a connection that no other thread uses meanwhile.</summary>
    public T Read<T>(Func<Session, T> read)
    {
        Session? reader;
        lock (idleReaders)
            idleReaders.TryPop(out reader);
        reader ??= Open();
        try
        {
            return read(reader);
        }
        finally
        {
            lock (idleReaders)
                idleReaders.Push(reader);
        }
    }

    public void Dispose()
    {
        lock (writing)
            writer.Dispose();
        lock (idleReaders)
        {
            while (idleReaders.TryPop(out var reader))
                reader.Dispose();
        }
    }

    /// <summary>A bare connection changes nothing of its own accord, so a file that is not ours can be looked at safely.</summary>
    private Session Open(bool bare = false)
    {
        var connection = new SqliteConnection(connectionText);
        connection.Open();
        var session = new Session(connection);
        if (bare)
            return session;
        // A process that is killed keeps what was committed in write-ahead mode without a sync at each commit; a power cut may
        // lose the last few.
        session.Run($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA busy_timeout = {BusyMilliseconds}");
        return session;
    }

    private static void Create(Session session)
    {
        session.Run(string.Concat(Tables.Select(table =>
                $"CREATE TABLE {table.Table} ({string.Join(", ", table.Columns.Select(column => column.Column))}{table.Keys});\n"))
            + Indexes
            + $"PRAGMA user_version = {Shape};");
    }

    /// <summary>A file of the first shape gains the later columns, and its secrets are replaced by their hashes, in one transaction.</summary>
    private static void CarryOver(Session session, Func<string, string> secret)
    {
        session.Connection.CreateFunction("keyed_hash", (string? text) => text is null ? null : secret(text));
        using var transaction = session.Connection.BeginTransaction(deferred: false);
        session.Transaction = transaction;
        try
        {
            var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
            foreach (var (table, columns, _) in Tables)
            {
                foreach (var (column, _) in columns.Where(column => column.Since > 1))
                    session.Run($"ALTER TABLE {table} ADD COLUMN {column}");
            }
            session.Run("UPDATE tokens SET hash = keyed_hash(hash), phone_id = keyed_hash(phone_id), seen = $a", now);
            session.Run("UPDATE players SET phone_id = keyed_hash(phone_id) WHERE phone_id IS NOT NULL");
            session.Run("UPDATE cup_sessions SET started = $a", now);
            session.Run($"PRAGMA user_version = {Shape}");
            transaction.Commit();
        }
        finally
        {
            session.Transaction = null;
        }
        // The pages that held the secrets in the clear are written anew, in the file and in its log.
        session.Run("VACUUM; PRAGMA wal_checkpoint(TRUNCATE)");
    }

    /// <summary>Why the file that is there can't be used, or null when it can (or when there is none).</summary>
    private string? Problem()
    {
        if (!File.Exists(Path))
            return null;
        try
        {
            using var session = Open(bare: true);
            if (session.Scalar<string>("PRAGMA quick_check") is not "ok" and var damage)
                return $"damaged: {damage}";
            var shape = session.Scalar<long>("PRAGMA user_version");
            if (shape == 0 && session.Scalar<long>("SELECT count(*) FROM sqlite_schema") == 0)
                return null;
            if (shape is < 1 or > Shape)
                return $"not of this server, version {shape}";
            foreach (var (table, columns, _) in Tables)
            {
                var expected = columns.Where(column => column.Since <= shape).Select(column => column.Column.Split(' ')[0]).ToList();
                var found = session.Column<string>($"SELECT name FROM pragma_table_info('{table}')");
                if (!expected.SequenceEqual(found))
                    return $"the table {table} is not as expected";
            }
            return null;
        }
        catch (SqliteException unreadable) when ((unreadable.SqliteErrorCode & 0xff) is Corrupt or NotADatabase)
        {
            // Only what SQLite itself calls damaged is set aside; a lock, a full disk or a missing permission leaves the file alone.
            return unreadable.Message;
        }
    }

    private string SetAside()
    {
        SqliteConnection.ClearAllPools();
        for (var number = 1; ; number++)
        {
            var aside = System.IO.Path.ChangeExtension(Path, $"unreadable-{number}.db");
            if (File.Exists(aside))
                continue;
            File.Move(Path, aside);
            foreach (var companion in new[] { "-wal", "-shm" }.Where(end => File.Exists(Path + end)))
                File.Move(Path + companion, aside + companion);
            return aside;
        }
    }

    /// <summary>One connection, with its statements kept prepared.</summary>
    public sealed class Session(SqliteConnection connection) : IDisposable
    {
        private readonly Dictionary<string, SqliteCommand> prepared = [];

        public SqliteConnection Connection => connection;
        internal SqliteTransaction? Transaction { get; set; }

        /// <summary>The statement, prepared once, with these values for $a, $b, ... in order.</summary>
        public SqliteCommand Command(string sql, params object?[] values)
        {
            if (!prepared.TryGetValue(sql, out var command))
            {
                command = connection.CreateCommand();
                command.CommandText = sql;
                for (var i = 0; i < values.Length; i++)
                    command.Parameters.Add(new SqliteParameter("$" + (char)('a' + i), null));
                prepared[sql] = command;
            }
            command.Transaction = Transaction;
            for (var i = 0; i < values.Length; i++)
                command.Parameters[i].Value = values[i] ?? DBNull.Value;
            return command;
        }

        public int Run(string sql, params object?[] values) => Command(sql, values).ExecuteNonQuery();

        public T? Scalar<T>(string sql, params object?[] values) =>
            Command(sql, values).ExecuteScalar() is { } value and not DBNull
                ? (T)Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T))
                : default;

        public List<T> Column<T>(string sql, params object?[] values) => Rows(sql, row => (T)row.GetValue(0), values);

        public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
        {
            using var reader = Command(sql, values).ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }

        public void Dispose()
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            connection.Dispose();
        }
    }
}
