namespace Marrowgale.Game;

/// <summary>How a run has ended.</summary>
public enum SettleUIStatus
{
    Success,
    Fail,
}
