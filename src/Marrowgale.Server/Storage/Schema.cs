namespace Marrowgale.Server;

/// <summary>The tables of the database, and the checks that a file must pass before anything is written to it.</summary>
static class Schema
{
    /// <summary>
    /// What each version of the tables changed in the one before it, from none at all: a file of version k is brought
    /// up to date by the changes from k on. Add one with any change to the tables or to <see cref="Account"/>.
    /// </summary>
    static readonly string[] Changes =
    [
        """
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
            """,
        // The first version counted Unix seconds, which is where the clock begins.
        """
            CREATE TABLE clock (id INTEGER PRIMARY KEY CHECK (id = 1), seconds INTEGER NOT NULL, wall INTEGER NOT NULL) STRICT;
            CREATE INDEX sign_ins_by_account ON sign_ins (account_id);
            """,
        // The clock in milliseconds, and each machine's wall clock apart; the one clock before came from none known.
        """
            CREATE TABLE clocks (host TEXT PRIMARY KEY, milliseconds INTEGER NOT NULL, wall INTEGER NOT NULL) STRICT, WITHOUT ROWID;
            INSERT INTO clocks SELECT '', seconds * 1000, wall * 1000 FROM clock;
            DROP TABLE clock;
            """,
        // The boot of the machine that wrote its clock, with the boot clock's reading; its wall column is now the
        // furthest that its wall clock is known to have reached. Runs are numbered, and keep what each paid help cost.
        """
            ALTER TABLE clocks ADD COLUMN boot TEXT;
            ALTER TABLE clocks ADD COLUMN stamp INTEGER;
            """,
    ];

    static long Version => Changes.Length;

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
        if ((version < 1 || version > Version) && !(version == 0 && isEmpty))
            throw new InvalidDataException(
                $"its layout is version {version}, and this program reads version {Version}."
            );
    }

    /// <summary>Creates the tables in an empty file, and brings those of an older version up to date.</summary>
    /// <returns>Whether anything had to be changed.</returns>
    public static bool CreateIfMissing(Database database)
    {
        var found = (long)database.Sql("PRAGMA user_version").ExecuteScalar()!;
        if (found >= Version)
            return false;
        database
            .Sql($"{string.Concat(Changes[(int)found..])}\nPRAGMA user_version = {Version};")
            .ExecuteNonQuery();
        return true;
    }
}
