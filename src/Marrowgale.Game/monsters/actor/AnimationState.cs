namespace Marrowgale.Game;

/// <summary>The kinds of monster animation. Clips are asked for by the names in <see cref="MonsterStates"/>.</summary>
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
