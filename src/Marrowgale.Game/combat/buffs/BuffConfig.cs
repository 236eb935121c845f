/*
 * Holds the buff rows and the map from a buff's id to its class. BuffData fills the rows and then
 * has the map built. BuffManager asks for the row first and adds nothing without one, then creates
 * the mapped class, or a plain BuffBase where there is none.
 */
namespace Marrowgale.Game;

/// <summary>The buff table, and the class that gives each buff its behaviour.</summary>
public static class BuffConfig
{
    static readonly PerWorld<List<BuffInfo>> rows = new(() => []);
    static readonly PerWorld<Dictionary<BuffId, Type>> classes = new(() => []);

    public static List<BuffInfo> list => rows.Value;
    public static Dictionary<BuffId, Type> buffClassList => classes.Value;

    /// <summary>
    /// Returns the first row with this id, or logs and returns null. It is the listed row itself,
    /// so a value that a buff writes into it shows in every buff of that id.
    /// </summary>
    public static BuffInfo? getBuffInfoById(BuffId id)
    {
        foreach (var row in list)
        {
            if (row.id == id)
                return row;
        }
        Log.Debug($"No foun buff info by id  {id}");
        return null;
    }

    public static Type? getBuffClass(BuffId id) => buffClassList.GetValueOrDefault(id);

    /// <summary>
    /// Replaces the whole map, so it can run again. BuffManager creates these classes by type
    /// alone, so each needs a constructor without parameters.
    /// </summary>
    public static void initBuffClassDic() =>
        classes.Value = new()
        {
            [BuffId.AnYingPiFeng] = AnYingPiFeng.mytype,
            [BuffId.XiaoDaoHuFu] = XiaoDaoHuFu.mytype,
            [BuffId.ZhuanZhuZhiJie1] = ZhuanZhuZhiJie1.mytype,
            [BuffId.ZhuanZhuZhiJie2] = ZhuanZhuZhiJie2.mytype,
            [BuffId.HuoLiZhiZhong] = HuoLiZhiZhong.mytype,
            [BuffId.HuXinJia1] = HuXinJia1.mytype,
            [BuffId.HuXinJia2] = HuXinJia2.mytype,
            [BuffId.YouHunShaLou] = YouHunShaLou.mytype,
            [BuffId.BuWenDingDeZhuFu1] = BuWenDingDeZhuFu1.mytype,
            [BuffId.BuWenDingDeZhuFu2] = BuWenDingDeZhuFu2.mytype,
            [BuffId.BuQuZhiXin] = BuQuZhiXin.mytype,
            [BuffId.BingJieJing1] = BingJieJing1.mytype,
            [BuffId.BingJieJing2] = BingJieJing2.mytype,
            [BuffId.TuXi] = TuXiBuff.mytype,
            [BuffId.Resurgence] = ResurgenceBuff.mytype,
            [BuffId.Zabing06Buff1] = Zabing06Buff1.mytype,
            [BuffId.Zabing06Buff2] = Zabing06Buff2.mytype,
        };
}
