using Microsoft.Data.Sqlite;

namespace Vorad.WebApi;

/// <summary>
/// The web API's state, one SQLite file in write-ahead mode. Every change is one transaction on the one writing connection, so a
/// killed process loses nothing that it had answered; reads run side by side on connections of their own. A file that can't be
/// read, or whose tables are not ours, is set aside under another name and a new one is started.
/// </summary>
public sealed class WebDatabase : IDisposable
{
    public const string FileName = "web.db";

    /// <summary>Marks a file made by this server; a file of another shape is set aside rather than changed.</summary>
    private const int Shape = 1;

    /// <summary>How long a connection waits for another's lock before it gives up.</summary>
    private const int BusyMilliseconds = 2000;

    private static readonly (string Table, string[] Columns, string Keys)[] Tables =
    [
        ("players", ["id INTEGER PRIMARY KEY", "name TEXT NOT NULL", "name_key TEXT NOT NULL UNIQUE", "phone_id TEXT UNIQUE",
            "score INTEGER NOT NULL", "win INTEGER NOT NULL", "loss INTEGER NOT NULL"], ""),
        ("tokens", ["hash TEXT PRIMARY KEY", "phone_id TEXT NOT NULL", "player INTEGER"], ""),
        ("matches", ["id INTEGER PRIMARY KEY", "player INTEGER NOT NULL", "opponent TEXT NOT NULL", "open INTEGER NOT NULL",
            "own INTEGER", "other INTEGER"], ""),
        ("cup_points", ["season INTEGER NOT NULL", "team TEXT NOT NULL", "points INTEGER NOT NULL"], ", PRIMARY KEY (season, team)"),
        ("cup_sessions", ["id TEXT PRIMARY KEY", "day INTEGER NOT NULL", "counted INTEGER NOT NULL"], ""),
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

    public WebDatabase(string folder, Action<string> log)
    {
        Directory.CreateDirectory(folder);
        Path = System.IO.Path.Combine(folder, FileName);
        connectionText = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false, DefaultTimeout = BusyMilliseconds / 1000 }
            .ToString();
        if (Problem() is { } problem)
        {
            var aside = SetAside();
            log($"The web database could not be used ({problem}); it was kept as {System.IO.Path.GetFileName(aside)} and a new one begun.");
        }
        writer = Open();
        if (writer.Scalar<long>("PRAGMA user_version") != Shape)
            Create(writer);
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
        session.Run(string.Concat(Tables.Select(table => $"CREATE TABLE {table.Table} ({string.Join(", ", table.Columns)}{table.Keys});\n"))
            + Indexes
            + $"PRAGMA user_version = {Shape};");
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
            if (shape != Shape)
                return $"not of this server, version {shape}";
            foreach (var (table, columns, _) in Tables)
            {
                var expected = columns.Select(column => column.Split(' ')[0]).ToList();
                var found = session.Column<string>($"SELECT name FROM pragma_table_info('{table}')");
                if (!expected.SequenceEqual(found))
                    return $"the table {table} is not as expected";
            }
            return null;
        }
        catch (SqliteException unreadable)
        {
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
