namespace Marrowgale.Server;

/// <summary>The tables of the database, and the checks that a file must pass before anything is written to it.</summary>
static class Schema
{
    /// <summary>Raise it with any change to the tables or to <see cref="Account"/>, and say how to come from the last.</summary>
    const long Version = 2;

    /// <summary>What the second version added to the first.</summary>
    const string AddedInVersion2 = """
        CREATE TABLE clock (id INTEGER PRIMARY KEY CHECK (id = 1), seconds INTEGER NOT NULL, wall INTEGER NOT NULL) STRICT;
        CREATE INDEX sign_ins_by_account ON sign_ins (account_id);
        """;

    static readonly string Definition = $"""
        CREATE TABLE accounts (id INTEGER PRIMARY KEY, public_key TEXT NOT NULL UNIQUE, state TEXT NOT NULL) STRICT;
        CREATE TABLE sign_ins (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            token_hash BLOB NOT NULL UNIQUE,
            account_id INTEGER NOT NULL REFERENCES accounts,
            expires_at INTEGER NOT NULL
        ) STRICT;
        CREATE INDEX sign_ins_by_expiry ON sign_ins (expires_at);
        CREATE TABLE spent_codes (
            issued_at INTEGER NOT NULL,
            public_key TEXT NOT NULL,
            nonce TEXT NOT NULL,
            PRIMARY KEY (issued_at, public_key, nonce)
        ) STRICT, WITHOUT ROWID;
        {AddedInVersion2}
        """;

    /// <exception cref="InvalidDataException">The file is damaged, or is not ours to read.</exception>
    public static void Check(Database database)
    {
        if (database.Sql("PRAGMA quick_check(1)").ExecuteScalar() is not "ok")
            throw new InvalidDataException("it is damaged.");

        // One statement, since another server may be creating the tables at this very moment.
        using var file = database
            .Sql("SELECT user_version, (SELECT count(*) FROM sqlite_schema) FROM pragma_user_version")
            .ExecuteReader();
        file.Read();
        var (version, isEmpty) = (file.GetInt64(0), file.GetInt64(1) == 0);
        if (version is < 1 or > Version && !(version == 0 && isEmpty))
            throw new InvalidDataException(
                $"its layout is version {version}, and this program reads version {Version}."
            );
    }

    /// <summary>Creates the tables in an empty file, and brings those of an older version up to date.</summary>
    /// <returns>Whether anything had to be changed.</returns>
    public static bool CreateIfMissing(Database database)
    {
        var found = (long)database.Sql("PRAGMA user_version").ExecuteScalar()!;
        // The first version counted Unix seconds, which is where the clock begins.
        var change = found switch
        {
            0 => Definition,
            1 => AddedInVersion2,
            _ => null,
        };
        if (change is not null)
            database.Sql($"{change}\nPRAGMA user_version = {Version};").ExecuteNonQuery();
        return change is not null;
    }
}
