/*
 * Spawns the rows of the current wave at points that travel with the camera just outside the
 * screen. Started creates the points, and each UpdateSelf moves them, then advances the rows;
 * about once a second it also checks which points are out of sight. The first such check that
 * finds a hero starts wave 0, and later waves come from LevelTimeManager through setMinute. A
 * spawn goes to one random usable point, whose create does the rest.
 */
namespace Marrowgale.Game;

/// <summary>Runs the rows of the current wave, at spawn points that it keeps on a ring around the screen.</summary>
public sealed class MonsterwaveManager : GameBehaviour
{
    const float FirstCheckSeconds = 0.5f;
    const float CheckSeconds = 1;
    const int PixelsPerPoint = 50;
    /// <summary>
    /// Pixels between the screen's edge and the points.
    /// </summary>
    const float RingMargin = 350;

    public readonly List<MonsterCreateManager> list = [];
    /// <summary>
    /// The same points as in list, sorted by side: the sides serve for placing, list for choosing.
    /// </summary>
    public readonly List<MonsterCreateManager> topMCList = [],
        bottomMCList = [],
        leftMCList = [],
        rightMCList = [];
    public LayerMask blockingLayer;

    /// <summary>The current wave; null before the first and past the last.</summary>
    public MinuteGenMonsterInfo? minuteGenMonsterInfo;

    /// <summary>The template of a spawn point.</summary>
    public required Template waveTemplate;
    public int minute;

    /// <summary>
    /// Scratch space for RandomMonsterCreate, which refills it at each call.
    /// </summary>
    readonly List<MonsterCreateManager> usable = [];
    bool initMinuted;
    float time;

    public static MonsterwaveManager? Instance => Sole<MonsterwaveManager>.OrNull;

    /// <summary>Starts the wave of an index. Asking for one beyond the plan clears the stage.</summary>
    public void setMinute(int v)
    {
        // Stored counting from 1, so index 0 is kept as 1.
        GameInfo.Instance.curThemeLevelMonsterTime = v + 1;
        minute = v;
        // Without a hero or a plan, the wave that was running stays current.
        if (Player.Instance?.playerInfo.levelInfo.mapInfo?.mapGenMonsterInfo is { } plan)
            setMinuteGenMonsterInfo(plan.getMinuteGenMonsterInfoByMinute(v));
    }

    /// <summary>
    /// Starts wave 0 once in the life of this object, as nothing here clears the flag.
    /// </summary>
    public void initMinute()
    {
        if (initMinuted)
            return;
        setMinute(0);
        initMinuted = true;
    }

    /// <summary>
    /// A null wave sets throughLevel, which also stops LevelTimeManager from counting further
    /// waves. The rows must be reset because they belong to the world's plans and keep their
    /// counters from an earlier battle; a boss row with createdBoss still set would never spawn.
    /// </summary>
    public void setMinuteGenMonsterInfo(MinuteGenMonsterInfo? info)
    {
        minuteGenMonsterInfo = info;
        if (info is null)
            GameInfo.Instance.throughLevel = true;
        else
            info.list.ForEach(static row => row.reset());
    }

    public override void UpdateSelf(float deltaTime)
    {
        if (MonsterManager.Instance is not { inited: true })
            return;
        time += deltaTime;
        if (time > CheckSeconds)
        {
            time = 0;
            checkWave();
        }
        // Points are placed before the rows run, so monsters appear around the present view. Their
        // canCreate can be about a second old.
        updateMCPos();
        updateTimeForGenMonsterInfo(deltaTime);
    }

    /// <summary>Notes which points are out of sight, and starts the first wave.</summary>
    public void checkWave()
    {
        if (Player.Instance is null)
            return;
        var view = Camera.Main.View;
        foreach (var point in list)
            point.canCreate = !view.Contains(point.Node.Position);
        initMinute();
    }

    public void updateMCPos()
    {
        Vector2 across = new(Screen.Width, 0),
            up = new(0, Screen.Height);
        // Screen height grows upwards: the top side lies above Screen.Height, the bottom side
        // below 0.
        Place(topMCList, new(0, Screen.Height + RingMargin), across);
        Place(bottomMCList, new(0, -RingMargin), across);
        Place(leftMCList, new(-RingMargin, 0), up);
        Place(rightMCList, new(Screen.Width + RingMargin, 0), up);
    }

    public void updateTimeForGenMonsterInfo(float deltaTime)
    {
        if (LevelTimeManager.Instance.canChangeToNextMonsterTime || minuteGenMonsterInfo is not { } wave)
            return;
        // This reorders the list, so it must come before the loop, which may not have its list
        // changed. Rows at the front get the first claim on any room.
        wave.FavourStarvedRows();
        foreach (var row in wave.list)
        {
            // A boss row tries again at each step until a point is found, then rests until its
            // next reset.
            if (row.isBoss)
                row.createdBoss = row.createdBoss || Spawn(row);
            else
                Advance(row, deltaTime);
        }
    }

    /// <summary>Any usable spawn point, or null.</summary>
    public MonsterCreateManager? RandomMonsterCreate()
    {
        usable.Clear();
        foreach (var point in list)
        {
            if (point is { canCreate: true, outMap: false })
                usable.Add(point);
        }
        return usable.Count == 0 ? null : Chance.Pick(usable);
    }

    /// <returns>Whether there was a point to spawn at.</returns>
    public bool randomMonsterWaveCreateMonster(MonsterId id, float duration, int amount, bool circleGen)
    {
        var point = RandomMonsterCreate();
        point?.create(id, duration, amount, circleGen);
        return point is not null;
    }

    protected override void Started()
    {
        Sole<MonsterwaveManager>.Publish(this);
        AddPoints(topMCList, Screen.Width);
        AddPoints(bottomMCList, Screen.Width);
        AddPoints(leftMCList, Screen.Height);
        AddPoints(rightMCList, Screen.Height);
        CallLater(checkWave, FirstCheckSeconds);
    }

    /// <summary>
    /// Spaces the points evenly and leaves the corners free: three points stand at 1/4, 1/2 and 3/4
    /// of the side.
    /// </summary>
    static void Place(List<MonsterCreateManager> side, Vector2 start, Vector2 span)
    {
        var camera = Camera.Main;
        Vector2 from = camera.ScreenToWorld(start),
            to = camera.ScreenToWorld(start + span);
        for (int i = 0; i < side.Count; i++)
        {
            side[i].Node.Position = Vector2.Lerp(from, to, (i + 1f) / (side.Count + 1));
            side[i].setOutMap(false);
        }
    }

    void AddPoints(List<MonsterCreateManager> side, int pixels)
    {
        // Whole division: a side of 1920 pixels gets 38 points.
        for (int i = 0; i < pixels / PixelsPerPoint; i++)
            side.Add(waveTemplate.Create<MonsterCreateManager>(Node));
        list.AddRange(side);
    }

    /// <summary>
    /// Time runs on while the field is full, so an overdue row spawns at the first step with room.
    /// waitCreate grows at each step without room, whether the row is due or not.
    /// </summary>
    void Advance(GenMonsterInfo row, float deltaTime)
    {
        row.time += deltaTime;
        bool hasRoom = MonsterManager.Instance!.canCreate();
        if (row.time >= row.cd && (hasRoom || MonsterCreateManager.canOverFlowMaxAmount(row.id)))
        {
            // Surplus time is dropped, not carried over: a row with a cd of 5 that spawns at 8
            // still waits 5 more seconds.
            row.time = 0;
            Spawn(row);
            // May fall below 0, which lets rows that have spawned less often move ahead.
            row.waitCreate--;
        }
        else if (!hasRoom)
            row.waitCreate++;
    }

    bool Spawn(GenMonsterInfo row) =>
        randomMonsterWaveCreateMonster(row.id, row.duration, row.amount, row.circleGen);
}
