namespace Marrowgale.Game;

/// <summary>How far the tutorial has come.</summary>
public sealed class TutorialManager
{
    public TutorialStep step;

    /// <summary>Takes a player record's step, which may lag behind and so never lowers this one.</summary>
    public void init(TutorialStep step)
    {
        if (step > this.step)
            this.step = step;
    }

    public void setStep(TutorialStep step)
    {
        DebugLogManager.add($"TutorialManager set tutorialStep  {(int)step}");
        this.step = step;
        Events.Raise(GameEvent.TutorialChange);
        Server.Instance.updateTutorial(step);
    }
}
