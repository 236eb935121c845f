namespace Marrowgale.Game;

/// <summary>The scene's root: it loads the rule tables, owns the pause flag, and builds and tears down runs.</summary>
public sealed partial class GameManager : Component
{
    public required Camera followCamera;

    public static GameManager Instance => Sole<GameManager>.Required;

    /// <summary>Only a flag: the engine's clock runs on, and with it delayed calls and animations.</summary>
    public bool pause { get; private set; }

    /// <summary>The stage map with everything of the current run under it; null between runs.</summary>
    public Node? curGameContent { get; private set; }

    /// <summary>A return told by the host waits for the next frame.</summary>
    bool returnDue;

    public bool isPause() => pause;

    /// <summary>
    /// The host says that the game is back after being away, in which time the server may have counted energy and
    /// begun a new day. Raised as <see cref="GameEvent.CameBack"/> in the next frame that runs, once however often
    /// it is told before then; the host may tell it between frames, or while the game is in the background.
    /// </summary>
    public void CameBack()
    {
        if (returnDue)
            return;
        returnDue = true;
        CallLater(
            () =>
            {
                returnDue = false;
                Events.Raise(GameEvent.CameBack);
            },
            0
        );
    }

    /// <summary>Announces the state even if it has not changed.</summary>
    public void setPause(bool v)
    {
        pause = v;
        Events.Raise(v ? GameEvent.GamePause : GameEvent.GameResume);
    }

    public void destroyCurGame()
    {
        curGameContent?.Destroy();
        curGameContent = null;
    }

    public void setCameraFollow(Node trn) => followCamera.Target = trn;

    protected override void Started()
    {
        Sole<GameManager>.Publish(this);
        World.Current.TargetFrameRate = 60;
        StartAnalytics();
        LoadTables();
    }
}
