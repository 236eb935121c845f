/*
 * Copies the player's progress between the GameInfo singleton and a GameData object that
 * JsonFileManager writes and reads. Saving gathers gold, lists and two counters from the managers;
 * loading passes what was read to initGameInfo, which hands it back to the same managers.
 * Equipment and drawings travel as JSON strings inside the GameData, so both directions must use
 * the same SaveJson types.
 */
using System.Text.Json;

namespace Marrowgale.Game;

/// <summary>Takes the local snapshot, and can restore one.</summary>
public static class SaveManager
{
    public static void save()
    {
        var info = GameInfo.Instance;
        var totals = info.achievementManager.Totals;
        JsonFileManager.save(
            new GameData
            {
                gold = info.gold,
                ownHeroList = info.heroManager.ownHeroList,
                unlockAchievementList = info.achievementManager.unlockAchievementList,
                unlockHeroList = info.unlockManager.unlockHeroList,
                unlockWeaponList = info.unlockManager.unlockFireManagerList,
                unlockWeaponItemList = info.unlockManager.unlockWeaponItemList,
                bookList = info.bookManager.list,
                destroyCandlestickAmount = totals.destroyCandlestickAmount,
                killMonsterAmount = totals.killMonsterAmount,
                equipList = info.equipManager.list.ConvertAll(equip =>
                    JsonSerializer.Serialize(equip, SaveJson.Default.EquipBase)
                ),
                equipDrawingList = info.equipManager.drawingList.ConvertAll(stack =>
                    JsonSerializer.Serialize(stack, SaveJson.Default.EquipDrawing)
                ),
            }
        );
    }

    /// <summary>Play never calls this: the account always comes from the server.</summary>
    public static void load()
    {
        // A null result skips the restore and leaves GameInfo as it was.
        if (JsonFileManager.load() is { } data)
            initGameInfo(data);
    }

    /// <summary>
    /// Gold and the two counters are overwritten, while heroes, achievements and unlocks go in one
    /// at a time through their managers. The lists walked here must not be null.
    /// </summary>
    public static void initGameInfo(GameData data)
    {
        var info = GameInfo.Instance;
        info.gold = data.gold;
        data.ownHeroList.ForEach(info.heroManager.add);
        data.unlockAchievementList.ForEach(info.achievementManager.add);
        data.unlockHeroList.ForEach(info.unlockManager.addUnlockHero);
        data.unlockWeaponList.ForEach(info.unlockManager.addUnlockFireManager);
        data.unlockWeaponItemList.ForEach(info.unlockManager.addUnlockWeaponItem);
        // Both lists are parsed before initLoad runs, so malformed text throws with no equipment
        // handed over, though gold, heroes and unlocks are already set.
        info.equipManager.initLoad(
            data.equipList.ConvertAll(text => JsonSerializer.Deserialize(text, SaveJson.Default.EquipBase)!),
            data.equipDrawingList.ConvertAll(text =>
                JsonSerializer.Deserialize(text, SaveJson.Default.EquipDrawing)!
            )
        );
        info.bookManager.initLoad(data.bookList);
        var totals = info.achievementManager.Totals;
        totals.destroyCandlestickAmount = data.destroyCandlestickAmount;
        totals.killMonsterAmount = data.killMonsterAmount;
    }
}
