/*
 * Carries an item's catalogue values from the table to WeaponAssistItemInfo, which reads each list
 * at index level - 1 and takes a null list as 0. A list that is present therefore needs at least
 * maxLevel entries, or reading a high rank throws. The weight and maxLevel go to the base class,
 * where the weighted draw and the rank limit find them.
 */
namespace Marrowgale.Game;

/// <summary>One row of "Data/weaponItem". A list holds one value a rank, and is null if the item has no such effect.</summary>
public sealed class WeaponItemInfo(
    string zh_name,
    string name,
    WeaponItemType type,
    List<float>? hpPercentIncreaseList,
    List<int>? defList,
    List<float>? damagePercentIncreaseList,
    List<float>? recoverAmountList,
    List<float>? fireManagerCDPercentReduceList,
    List<float>? attackRangePercentIncreaseList,
    List<float>? bulletMoveSpeedPercentIncreaseList,
    List<float>? skillDurationPercentIncreaseList,
    List<int>? fireManagerFireAmountIncreaseList,
    List<float>? moveSpeedPercentIncreaseList,
    List<float>? pickRangePercentIncreaseList,
    List<float>? luckPercentList,
    List<float>? expPercentIncreaseList,
    List<float>? goldPercentIncreaseList,
    List<int>? resurrectionAmountList,
    bool doomsday,
    int weight,
    int maxLevel,
    BookId bookId,
    List<string> descList
) : BaseWeaponInfo(weight, maxLevel, isItem: true)
{
    /// <summary>
    /// With no parameterless constructor, System.Text.Json matches the constructor's parameters to
    /// fields by name, so rename a field and its parameter together.
    /// </summary>
    public WeaponItemType type = type;
    public List<float>? hpPercentIncreaseList = hpPercentIncreaseList;
    public List<int>? defList = defList;
    /// <summary>
    /// Shares of one, not whole percents: 0.2 makes a weapon's damage 1.2 times as high.
    /// </summary>
    public List<float>? damagePercentIncreaseList = damagePercentIncreaseList;
    public List<float>? recoverAmountList = recoverAmountList;
    /// <summary>
    /// Shares that are summed over the items and taken off the cooldown: 0.1 leaves 90 percent of
    /// it.
    /// </summary>
    public List<float>? fireManagerCDPercentReduceList = fireManagerCDPercentReduceList;
    public List<float>? attackRangePercentIncreaseList = attackRangePercentIncreaseList;
    public List<float>? bulletMoveSpeedPercentIncreaseList = bulletMoveSpeedPercentIncreaseList;
    public List<float>? skillDurationPercentIncreaseList = skillDurationPercentIncreaseList;
    public List<int>? fireManagerFireAmountIncreaseList = fireManagerFireAmountIncreaseList;
    public List<float>? moveSpeedPercentIncreaseList = moveSpeedPercentIncreaseList;
    public List<float>? pickRangePercentIncreaseList = pickRangePercentIncreaseList;
    public List<float>? luckPercentList = luckPercentList;
    public List<float>? expPercentIncreaseList = expPercentIncreaseList;
    public List<float>? goldPercentIncreaseList = goldPercentIncreaseList;
    /// <summary>
    /// Only whether this is null matters to LoadRank, which adds one revive a rank.
    /// </summary>
    public List<int>? resurrectionAmountList = resurrectionAmountList;

    /// <summary>The item strengthens the monsters.</summary>
    public bool doomsday = doomsday;
    public List<string> descList = descList;

    /// <summary>The Chinese name.</summary>
    public string zh_name = zh_name;
    public string name = name;
    public BookId bookId = bookId;
}
