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

    public bool isPause() => pause;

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
