namespace Marrowgale.Game;

/// <summary>A playable hero. In a condition, <see cref="Non"/> means any.</summary>
public enum HeroId
{
    Non,
    Hero1,
    Hero2,
    Hero3,
    Hero4,
    Hero5,
    Hero6,
    Hero7,
    Hero8,
    Hero9,
}
