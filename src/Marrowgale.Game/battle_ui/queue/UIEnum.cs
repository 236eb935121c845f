namespace Marrowgale.Game;

/// <summary>The battle screens that can be queued.</summary>
public enum UIEnum
{
    Non,
    Pause,
    UpGrade,
    Box,
    BossAward,
    Resurgence,
    Fail,
    Success,
}
