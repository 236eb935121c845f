namespace Marrowgale.Server;

/// <summary>
/// The time that the rules count, in seconds. It began as the wall clock's Unix second when the database was made,
/// and since then it counts the time that really passed, once. While a server runs, its steady clock counts, so a
/// wall clock that is set wrong and put right again changes nothing. Across a stop only the wall clock is left: the
/// time that this machine's wall clock went forward since this machine last wrote the clock counts, and a stop
/// during which it went back counts as none. Another machine's wall clock may be set otherwise, so it is never held
/// against this one's. Servers on one database share its clock: each reads it in every transaction and never counts
/// less than the furthest that any has written. It is kept in milliseconds, so that a server that runs for moments
/// at a time loses nothing.
/// </summary>
sealed class ServerClock(Database database, TimeProvider time, string machine)
{
    // Where this process's own count started: a millisecond of the shared clock, and the steady clock's reading then.
    long startMilliseconds;
    long startStamp;
    bool started;

    /// <summary>The wall clock's Unix second, for what comes from outside: a sign-in code says when it was made.</summary>
    public long Wall => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The second that it is now, written down for the next reader. Call only within a transaction.</summary>
    public long Now()
    {
        var wall = time.GetUtcNow().ToUnixTimeMilliseconds();
        long now;
        if (!started)
        {
            // A machine that has never written the clock has only the latest writer's wall clock to go on.
            var last =
                Read("SELECT milliseconds, wall FROM clocks WHERE host = $1", machine)
                ?? Read("SELECT milliseconds, wall FROM clocks ORDER BY milliseconds DESC LIMIT 1");
            startMilliseconds = last is (var counted, var lastWall)
                ? counted + Math.Max(0, wall - lastWall)
                : wall;
            startStamp = time.GetTimestamp();
            started = true;
            now = startMilliseconds;
        }
        else
            now = startMilliseconds + (long)time.GetElapsedTime(startStamp).TotalMilliseconds;

        // Another server counted further: its count is as sound as ours, and ours goes on from there.
        if (
            database.Sql("SELECT max(milliseconds) FROM clocks").ExecuteScalar() is long shared
            && shared > now
        )
        {
            startMilliseconds += shared - now;
            now = shared;
        }
        database
            .Sql(
                "INSERT OR REPLACE INTO clocks (host, milliseconds, wall) VALUES ($1, $2, $3)",
                machine,
                now,
                wall
            )
            .ExecuteNonQuery();
        return now / 1000;
    }

    (long Milliseconds, long Wall)? Read(string query, params ReadOnlySpan<object> values)
    {
        using var row = database.Sql(query, values).ExecuteReader();
        return row.Read() ? (row.GetInt64(0), row.GetInt64(1)) : null;
    }
}
