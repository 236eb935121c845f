namespace Marrowgale.Server;

/// <summary>
/// The time that the rules count, in seconds. It began as the wall clock's Unix second when the database was made,
/// and since then it counts the time that really passed, once, and never less.
/// <list type="bullet">
/// <item>While a server runs, its steady clock counts, asleep or awake, whatever the wall clock does.</item>
/// <item>Across a stop, while the machine has not restarted, its boot clock tells exactly how long it was.</item>
/// <item>Across a restart of the machine only the wall clock is left, and it counts only as far as it went beyond
/// the furthest that this machine's wall clock is known to have reached: a clock that was behind at one start and
/// right at the next gains nothing from having been wrong.</item>
/// <item>Servers on one database share its clock: in every transaction each looks again at what another server may
/// have written since, and never counts less than the furthest that any has written. A machine that has not written it before goes on from there, and another
/// machine's wall clock, which may be set otherwise, is never held against this one's.</item>
/// </list>
/// It is kept in milliseconds, so that a server that runs for moments at a time loses nothing. It is written down only
/// with a transaction that writes something else, once a second at most, so that a request that changes nothing
/// writes nothing; every time stored in an account is then no later than the second that the stored clock has reached.
/// </summary>
sealed class ServerClock
{
    readonly Database database;
    readonly TimeProvider time;
    readonly IBootClock? boot;
    readonly string machine;

    // This process's count: where it started on the shared clock, and the steady clock's reading then.
    long startMilliseconds;
    TimeSpan startSteady;
    bool started;

    // The furthest that this machine's wall clock is known to have reached, in Unix milliseconds: as far as it read
    // at the start, and forward from there by the time counted since.
    long markAtStart;
    long mark;
    long writtenSecond = long.MinValue;

    // The latest count that was read.
    long given;

    long? shared;
    long? sharedVersion;

    public ServerClock(Database database, TimeProvider time, string machine)
    {
        this.database = database;
        this.time = time;
        this.machine = machine;
        boot = time as IBootClock;
        database.Committing = WriteDownOncePerSecond;
    }

    /// <summary>The wall clock's Unix second, for what comes from outside: a sign-in code says when it was made.</summary>
    public long Wall => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The second that it is now. Call only within a transaction.</summary>
    public long Now() => Milliseconds() / 1000;

    /// <summary>Sets where this process's count starts. Call within a transaction; it writes nothing.</summary>
    public void Start()
    {
        var wall = WallMilliseconds();
        var shared = SharedMilliseconds();
        long counted;
        if (ReadOwn() is { } own)
        {
            var passed = PassedSince(own, wall);
            counted = own.Milliseconds + passed;
            mark = Math.Max(own.Mark + passed, wall);
        }
        else
        {
            // A new database begins at the wall clock; a machine new to this one goes on from the shared count.
            counted = shared ?? wall;
            mark = wall;
        }
        startMilliseconds = Math.Max(counted, shared ?? counted);
        startSteady = Steady();
        markAtStart = mark;
        started = true;
    }

    /// <summary>Writes the clock down as it stands. Call within a transaction.</summary>
    public void WriteDown()
    {
        if (!started)
            Start();
        // One reading for the count, the mark and the boot clock's stamp, so that the three agree.
        var steady = Steady();
        var now = Milliseconds(steady);
        mark = Math.Max(mark, markAtStart + (long)(steady - startSteady).TotalMilliseconds);
        database
            .Sql(
                """
                INSERT INTO clocks (host, milliseconds, wall, boot, stamp) VALUES ($1, $2, $3, $4, $5)
                ON CONFLICT (host) DO UPDATE SET
                    milliseconds = excluded.milliseconds, wall = max(wall, excluded.wall),
                    boot = excluded.boot, stamp = excluded.stamp
                """,
                machine,
                now,
                mark,
                (object?)boot?.BootId ?? DBNull.Value,
                boot is null ? DBNull.Value : (long)steady.TotalMilliseconds
            )
            .ExecuteNonQuery();
        writtenSecond = now / 1000;
    }

    long Milliseconds()
    {
        if (!started)
            Start();
        return Milliseconds(Steady());
    }

    long Milliseconds(TimeSpan steady)
    {
        var now = startMilliseconds + (long)(steady - startSteady).TotalMilliseconds;
        // Kept for the next write, so that a wall clock seen ahead is not believed after a restart of the machine.
        mark = Math.Max(mark, WallMilliseconds());
        // Another server counted further: its count is as sound as ours, and ours goes on from there.
        if (SharedMilliseconds() is { } shared && shared > now)
        {
            startMilliseconds += shared - now;
            now = shared;
        }
        return given = now;
    }

    /// <summary>The time since this machine last wrote the clock, as far as can be told.</summary>
    long PassedSince(OwnRow own, long wall)
    {
        if (
            boot?.BootId is { } id
            && own.Boot == id
            && own.Stamp is { } stamp
            && (long)boot.SinceBoot.TotalMilliseconds is var sinceBoot
            && sinceBoot >= stamp
        )
            return sinceBoot - stamp;
        return Math.Max(0, wall - own.Mark);
    }

    void WriteDownOncePerSecond()
    {
        // The count that this transaction was given is enough to tell; a second reading would cost a statement.
        if (given / 1000 > writtenSecond)
            WriteDown();
    }

    TimeSpan Steady() => boot?.SinceBoot ?? time.GetElapsedTime(0, time.GetTimestamp());

    long WallMilliseconds() => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// The furthest count written, as this server last read it. Only another server's commit can have moved it past
    /// our own count, and SQLite tells cheaply whether there has been one since.
    /// </summary>
    long? SharedMilliseconds()
    {
        var version = database.Number("PRAGMA data_version");
        if (version != sharedVersion)
            (shared, sharedVersion) = (database.Number("SELECT max(milliseconds) FROM clocks"), version);
        return shared;
    }

    OwnRow? ReadOwn()
    {
        using var row = database
            .Sql("SELECT milliseconds, wall, boot, stamp FROM clocks WHERE host = $1", machine)
            .ExecuteReader();
        if (!row.Read())
            return null;
        return new OwnRow(
            row.GetInt64(0),
            row.GetInt64(1),
            row.IsDBNull(2) ? null : row.GetString(2),
            row.IsDBNull(3) ? null : row.GetInt64(3)
        );
    }

    /// <param name="Mark">The furthest that this machine's wall clock is known to have reached.</param>
    /// <param name="Boot">The start of the machine in which it was written, and <paramref name="Stamp"/> the time
    /// since that start, in milliseconds.</param>
    readonly record struct OwnRow(long Milliseconds, long Mark, string? Boot, long? Stamp);
}
