namespace Marrowgale.Game;

/// <summary>The features that the tutorial announces.</summary>
public enum TutorialUnlockTipType
{
    Talent,
    Equip,
}
