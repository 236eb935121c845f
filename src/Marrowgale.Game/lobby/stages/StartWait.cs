namespace Marrowgale.Game;

/// <summary>
/// Stands in for a start button while the server is asked how much energy there is, once that takes more than a
/// moment, so that the screen does not look stuck; the button would do nothing meanwhile.
/// </summary>
public sealed class StartWait : Component
{
    /// <summary>A reply that comes sooner leaves the button as it was.</summary>
    public const float Moment = 0.4f;

    public required Node button;
    public required Node notice;

    protected override void LateFrame()
    {
        bool late = StageEntry.Waited >= Moment;
        if (notice.Active != late)
            (button.Active, notice.Active) = (!late, late);
    }
}
