namespace Marrowgale.Server;

/// <summary>
/// The time that the rules count, in seconds. It began as the wall clock's Unix second when the database was made,
/// and since then it counts the time that really passed, once. While a server runs, its steady clock counts, so a
/// wall clock that is set wrong and put right again changes nothing. Across a stop only the wall clock is left: the
/// time that it went forward counts, and a stop during which it went back counts as none. Servers on one database
/// share its clock: each reads it in every transaction and never counts less than the last one wrote.
/// </summary>
sealed class ServerClock(Database database, TimeProvider time)
{
    // Where this process's own count started: a second of the shared clock, and the steady clock's reading then.
    long startSeconds;
    long startStamp;
    bool started;

    /// <summary>The wall clock's Unix second, for what comes from outside: a sign-in code says when it was made.</summary>
    public long Wall => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The second that it is now, written down for the next reader. Call only within a transaction.</summary>
    public long Now()
    {
        var wall = Wall;
        var stored = Read();
        long now;
        if (!started)
        {
            startSeconds = stored is (var seconds, var storedWall)
                ? seconds + Math.Max(0, wall - storedWall)
                : wall;
            startStamp = time.GetTimestamp();
            started = true;
            now = startSeconds;
        }
        else
            now = startSeconds + (long)time.GetElapsedTime(startStamp).TotalSeconds;

        // Another server counted further: its count is as sound as ours, and ours goes on from there.
        if (stored is (var shared, _) && shared > now)
        {
            startSeconds += shared - now;
            now = shared;
        }
        database
            .Sql("INSERT OR REPLACE INTO clock (id, seconds, wall) VALUES (1, $1, $2)", now, wall)
            .ExecuteNonQuery();
        return now;
    }

    (long Seconds, long Wall)? Read()
    {
        using var row = database.Sql("SELECT seconds, wall FROM clock WHERE id = 1").ExecuteReader();
        return row.Read() ? (row.GetInt64(0), row.GetInt64(1)) : null;
    }
}
