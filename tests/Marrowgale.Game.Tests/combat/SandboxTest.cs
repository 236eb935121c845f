namespace Marrowgale.Game.Tests;

/// <summary>Gives each test a run of its own on a quiet field.</summary>
public abstract class SandboxTest : IDisposable
{
    Sandbox? sandbox;

    protected Sandbox Field => sandbox ??= new(HeadlessGame.Empty());
    protected HeadlessGame Game => Field.Game;
    protected Player Hero => Field.Hero;
    protected PlayerInfo Run => Hero.playerInfo;

    public void Dispose()
    {
        sandbox?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the run after changing the account or the tables.</summary>
    protected void Begin(Action prepare) => sandbox = new(HeadlessGame.Empty(), prepare);

    protected void Take(PlayerAssistId item, int levels = 1)
    {
        for (int i = 0; i < levels; i++)
            Hero.TriggerEvent(EntityEvent.AddPassiveness, item);
    }
}
