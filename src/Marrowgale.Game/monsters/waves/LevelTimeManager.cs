namespace Marrowgale.Game;

/// <summary>
/// The battle clock. A wave is due every 21 seconds but starts only on an empty field, and wave time stands
/// still while a boss lives.
/// </summary>
public sealed class LevelTimeManager : Listener
{
    /// <summary>Seconds of battle.</summary>
    public float time;
    public required Text txt;
    public bool inGame;

    /// <summary>The index of the wave that runs or is due.</summary>
    public int m;

    /// <summary>Seconds of spawning.</summary>
    public float monsterTime;
    public int monsterGroupInterval = 21;

    /// <summary>A wave is due and waits for the field to empty; nothing spawns meanwhile.</summary>
    public bool canChangeToNextMonsterTime;

    public static LevelTimeManager Instance => Sole<LevelTimeManager>.Required;

    public static string formatTime(float v) => $"{(int)v / 60 % 60:00}:{(int)v % 60:00}";

    public void startGame(object? _)
    {
        inGame = true;
        resetTime();
        if (GameManager.IsDebugBuild)
            time = GameManager.Instance.time;
    }

    public void overGame(object? _)
    {
        inGame = false;
        resetTime();
    }

    public void resetTime()
    {
        (time, m, monsterTime, canChangeToNextMonsterTime) = (0, 0, 0, false);
        txt.Value = "";
    }

    public float getTime() => time;

    /// <summary>Starts the next wave at once, whoever is still on the field.</summary>
    public void forceNextMonsterTime()
    {
        Log.Debug("mmm 击杀boss后强制出下一波怪物");
        m++;
        monsterTime += monsterGroupInterval;
        MonsterwaveManager.Instance?.setMinute(m);
    }

    protected override void Created() => Sole<LevelTimeManager>.Publish(this);

    protected override void onEvent()
    {
        Hear(GameEvent.StartGame, startGame);
        Hear(GameEvent.GameOver, overGame);
    }

    protected override void Frame()
    {
        if (!inGame || GameManager.Instance.pause || MonsterManager.Instance is not { } monsters)
            return;
        time += Time.FrameDelta;

        // Dawdling before the boss chest must not count as further waves.
        if (GameInfo.Instance.throughLevel)
            return;
        if (!canChangeToNextMonsterTime)
        {
            if (monsters.bossAmount == 0)
                monsterTime += Time.FrameDelta;
            int due = (int)monsterTime / monsterGroupInterval;
            if (m >= due)
                return;
            (m, canChangeToNextMonsterTime) = (due, true);
        }
        if (!monsters.noMonster())
            return;
        MonsterwaveManager.Instance?.setMinute(m);
        canChangeToNextMonsterTime = false;
    }
}
