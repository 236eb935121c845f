namespace Marrowgale.Game;

/// <summary>What an actor is doing, as far as its animation cares.</summary>
public enum ActionStatus
{
    Non,
    Idle,
    Move,
    Attack,
}
