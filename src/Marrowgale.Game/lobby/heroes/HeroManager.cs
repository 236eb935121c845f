/*
 * Keeps the ids of the owned heroes and sells further ones for gold. The constructor already fills
 * in the default heroes, and a later init drops the bought ones and goes back to those defaults.
 */
namespace Marrowgale.Game;

/// <summary>The heroes that the player owns.</summary>
public sealed class HeroManager
{
    public readonly List<HeroId> ownHeroList = [];

    public HeroManager() => init();

    public void init()
    {
        ownHeroList.Clear();
        initDefault();
    }

    public void initDefault()
    {
        foreach (var row in UnLockConfig.unlockInfoDefaultList)
        {
            if (row.type == UnlockType.Hero)
                add(row.heroId);
        }
    }

    public void add(HeroId id) => ownHeroList.AddOnce(id);

    public bool has(HeroId id) => ownHeroList.Contains(id);

    public bool buyHero(HeroId id)
    {
        // An id without a row or too little gold ends here, before gold or list has changed.
        if (HeroConfig.getHeroInfoById(id) is not { } row || !GameInfo.Instance.hasGold(row.price))
            return false;
        GameInfo.Instance.subGold(row.price);
        add(id);
        return true;
    }
}
