namespace Marrowgale.Server;

/// <summary>The tables of the database, and the checks that a file must pass before anything is written to it.</summary>
static class Schema
{
    /// <summary>Raise it with any change to the tables or to <see cref="Account"/>.</summary>
    const long Version = 1;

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
        PRAGMA user_version = {Version};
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
        if (version != Version && !(version == 0 && isEmpty))
            throw new InvalidDataException(
                $"its layout is version {version}, and this program reads version {Version}."
            );
    }

    /// <returns>Whether the tables had to be created.</returns>
    public static bool CreateIfMissing(Database database)
    {
        var missing = database.Sql("PRAGMA user_version").ExecuteScalar() is 0L;
        if (missing)
            database.Sql(Definition).ExecuteNonQuery();
        return missing;
    }
}
