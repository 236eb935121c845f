namespace Marrowgale.Game;

/// <summary>The local snapshot of the player's progress. Play never reads it back.</summary>
public sealed class GameData
{
    public int gold;
    public int talentCost;
    public List<HeroId> ownHeroList = [];
    public List<AchievementID> unlockAchievementList = [];
    public List<HeroId> unlockHeroList = [];
    public List<FireManagerType> unlockWeaponList = [];
    public List<WeaponItemType> unlockWeaponItemList = [];
    public List<string> talentInfoList = [];
    public List<BookId> bookList = [];
    public int destroyCandlestickAmount;
    public int killMonsterAmount;

    /// <summary>One JSON text for each <see cref="EquipBase"/>.</summary>
    public List<string> equipList = [];

    /// <summary>One JSON text for each <see cref="EquipDrawing"/>.</summary>
    public List<string> equipDrawingList = [];
}
