namespace Marrowgale.Game;

/// <summary>One row of "Data/weapon". A list holds one value a level, and is null if the weapon has no such value.</summary>
public sealed class WeaponInfo(
    string zh_name,
    string name,
    string desc,
    string res,
    FireManagerType type,
    List<float>? cdList,
    List<int>? damageList,
    List<float>? damageRangeList,
    List<float>? damageIntervalList,
    List<int>? amountList,
    List<float>? durationList,
    List<float>? speedList,
    List<int>? penetrateAmountList,
    List<float>? repelList,
    int weight,
    BookId bookId,
    WeaponItemType superWeaponItemType,
    BookId superBookId,
    List<string> levelDescList
) : BaseWeaponInfo(weight, maxLevel: 0, isItem: false)
{
    public const int Levels = 8;

    /// <summary>The Chinese name.</summary>
    public string zh_name = zh_name;
    public string name = name;
    public string desc = desc;
    public string res = res;
    public FireManagerType type = type;
    public List<float>? cdList = cdList;
    public List<int>? damageList = damageList;
    public List<float>? damageRangeList = damageRangeList;
    public List<float>? damageIntervalList = damageIntervalList;
    public List<int>? amountList = amountList;
    public List<float>? durationList = durationList;
    public List<float>? speedList = speedList;

    /// <summary>A description for the first level, then what each further level changes.</summary>
    public List<string> levelDescList = levelDescList;
    public List<int>? penetrateAmountList = penetrateAmountList;
    public List<float>? repelList = repelList;

    /// <summary>The item that turns the weapon into its super weapon.</summary>
    public WeaponItemType superWeaponItemType = superWeaponItemType;
    public BookId bookId = bookId;
    public BookId superBookId = superBookId;

    public WeaponInfo()
        : this(
            "",
            "",
            "",
            "",
            default,
            null,
            null,
            null,
            null,
            null,
            null,
            null,
            null,
            null,
            0,
            default,
            default,
            default,
            []
        ) { }
}
