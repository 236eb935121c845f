using Microsoft.Data.Sqlite;

namespace Marrowgale.Server;

/// <summary>
/// The SQLite file. Transactions take turns on one connection, and each holds the file's write lock from its
/// first read, so that a second server on the same file cannot slip in between a check and its change.
/// </summary>
sealed class Database : IDisposable
{
    const int LockTimeoutSeconds = 5;

    readonly SemaphoreSlim gate = new(1);
    readonly Dictionary<string, SqliteCommand> statements = [];
    readonly Dictionary<string, SQLitePCL.sqlite3_stmt> numbers = [];
    readonly SqliteConnection connection;
    readonly string path;
    DatabaseFiles? files;

    Database(string path)
    {
        this.path = path;
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LockTimeoutSeconds,
        };
        connection = new SqliteConnection(settings.ConnectionString);
    }

    /// <param name="claimed">
    /// Runs once the files are claimed, before SQLite opens the database by its name: where a test changes what the
    /// name is.
    /// </param>
    public static Database Open(string path, Action? claimed = null)
    {
        var database = new Database(Path.GetFullPath(path));
        try
        {
            database.Connect(claimed);
            return database;
        }
        catch (Exception error) when (IsFileFault(error) || error is AccountServerException)
        {
            // Closed, so that nothing of ours stays open on a file that we could not use.
            database.Dispose();
            throw error as AccountServerException ?? database.Describe(error);
        }
    }

    /// <summary>Runs within a transaction that has changed something, just before it commits.</summary>
    public Action? Committing { get; set; }

    public T Transact<T>(Func<T> work)
    {
        gate.Wait();
        return RunAndRelease(work);
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await gate.WaitAsync();
        return RunAndRelease(work);
    }

    /// <summary>A statement, prepared once, with the values bound to its parameters $1, $2 and so on.</summary>
    public SqliteCommand Sql(string text, params ReadOnlySpan<object> values)
    {
        if (!statements.TryGetValue(text, out var statement))
        {
            statements[text] = statement = new SqliteCommand(text, connection);
            for (int i = 1; i <= values.Length; i++)
                statement.Parameters.Add(new SqliteParameter { ParameterName = $"${i}" });
        }
        for (int i = 0; i < values.Length; i++)
            statement.Parameters[i].Value = values[i];
        return statement;
    }

    /// <summary>
    /// The one number that a statement without parameters gives, or null. It goes to SQLite directly: asked in every
    /// transaction, the usual command would cost more than the question.
    /// </summary>
    public long? Number(string text)
    {
        if (!numbers.TryGetValue(text, out var statement))
        {
            SqliteException.ThrowExceptionForRC(
                SQLitePCL.raw.sqlite3_prepare_v2(connection.Handle, text, out statement),
                connection.Handle
            );
            numbers[text] = statement;
        }
        try
        {
            int result = SQLitePCL.raw.sqlite3_step(statement);
            if (result != SQLitePCL.raw.SQLITE_ROW)
            {
                SqliteException.ThrowExceptionForRC(
                    result == SQLitePCL.raw.SQLITE_DONE ? SQLitePCL.raw.SQLITE_OK : result,
                    connection.Handle
                );
                return null;
            }
            return SQLitePCL.raw.sqlite3_column_type(statement, 0) == SQLitePCL.raw.SQLITE_INTEGER
                ? SQLitePCL.raw.sqlite3_column_int64(statement, 0)
                : null;
        }
        finally
        {
            SQLitePCL.raw.sqlite3_reset(statement);
        }
    }

    public void Dispose()
    {
        gate.Wait();
        try
        {
            foreach (var statement in numbers.Values)
                statement.Dispose();
            foreach (var statement in statements.Values)
                statement.Dispose();
            connection.Dispose();
            // Only now, for closing a handle of ours would drop the locks that SQLite holds on the same file.
            files?.Dispose();
        }
        finally
        {
            gate.Release();
        }
    }

    void Connect(Action? claimed)
    {
        files = DatabaseFiles.Claim(path);
        claimed?.Invoke();
        connection.Open();
        files.ConfirmDatabase();
        Sql($"PRAGMA busy_timeout = {LockTimeoutSeconds * 1000}").ExecuteNonQuery();
        // Comes before the first write, so that a file we cannot use is left as it was found.
        Schema.Check(this);
        Sql("PRAGMA journal_mode = WAL").ExecuteNonQuery();
        Sql("PRAGMA synchronous = FULL").ExecuteNonQuery();
        Transact(() => Schema.CreateIfMissing(this));
        files.ConfirmJournals();
    }

    T RunAndRelease<T>(Func<T> work)
    {
        try
        {
            return Run(work);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            throw Describe(error);
        }
        finally
        {
            gate.Release();
        }
    }

    T Run<T>(Func<T> work)
    {
        Sql("BEGIN IMMEDIATE").ExecuteNonQuery();
        try
        {
            var changesBefore = SQLitePCL.raw.sqlite3_total_changes(connection.Handle);
            var result = work();
            if (SQLitePCL.raw.sqlite3_total_changes(connection.Handle) != changesBefore)
                Committing?.Invoke();
            Sql("COMMIT").ExecuteNonQuery();
            return result;
        }
        finally
        {
            // After some errors, a full disk among them, SQLite has already rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Sql("ROLLBACK").ExecuteNonQuery();
        }
    }

    static bool IsFileFault(Exception error) =>
        error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException;

    AccountServerException Describe(Exception fault) =>
        new(
            FileFaults.Reason(fault, Path.GetDirectoryName(path)!) is { } reason
                ? $"Cannot use the accounts database {path}: {reason}. {fault.Message}"
                : $"Cannot use the accounts database {path}: {fault.Message}",
            fault
        );
}
