namespace Marrowgale.Game;

/// <summary>
/// Changes the words of a label that says the game is waiting once the wait has gone on for a while, so that a screen
/// kept waiting by the server says so rather than look stuck. It counts only while the label is shown with either
/// words; shown anew, or given other words meanwhile, it waits afresh.
/// </summary>
public sealed class LongWait : Component
{
    /// <summary>Seconds of waiting, on the game's clock, before the label names the server.</summary>
    public const float Patience = 10;

    public const string Moment = "One moment...";
    public const string ForServer = "Waiting for the server...";

    public required Text Line;
    public string Brief = Moment;
    public string Lengthy = ForServer;

    float waited;
    int seenIn = -1;

    // After the frame's handlers, routines and tweens, so that a label shown by any of them is right when drawn.
    protected override void LateFrame()
    {
        bool fresh = Time.Frame != seenIn + 1;
        seenIn = Time.Frame;
        string words = Line.Value;
        if (words != Brief && words != Lengthy)
        {
            waited = 0;
            return;
        }
        waited = fresh ? 0 : waited + Time.FrameDelta;
        string due = waited >= Patience ? Lengthy : Brief;
        if (words != due)
            Line.Value = due;
    }
}
