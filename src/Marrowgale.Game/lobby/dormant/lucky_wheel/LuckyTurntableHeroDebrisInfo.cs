namespace Marrowgale.Game;

/// <summary>Shards of a hero, as a prize of the lucky wheel.</summary>
public sealed class LuckyTurntableHeroDebrisInfo
{
    public HeroId id;
    public int amount;
}
