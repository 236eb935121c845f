namespace Marrowgale.Game;

public enum AnimationState
{
    Idle,
    Walk,
    Attack,
    Attack1,
    Attack2,
    Summon,
    Summon1_1,
    Summon1_2,
}
