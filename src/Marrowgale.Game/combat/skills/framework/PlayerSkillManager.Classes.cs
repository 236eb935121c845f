namespace Marrowgale.Game;

public sealed partial class PlayerSkillManager
{
    /// <summary>The class that plays a skill; null for the ids that no weapon has.</summary>
    public static Type? getSkillTypeById(PlayerSkillId id) =>
        id switch
        {
            PlayerSkillId.ZhanJi => typeof(ZhanJiSkill),
            PlayerSkillId.HuoQiu => typeof(HuoQiuSkill),
            PlayerSkillId.SuanYu => typeof(SuanYuSkill),
            PlayerSkillId.TuXi => typeof(TuXiSkill),
            PlayerSkillId.LeiJi => typeof(LeiJiSkill),
            PlayerSkillId.PaoZi => typeof(PaoZiSkill),
            PlayerSkillId.ShuiQiu => typeof(ShuiQiuSkill),
            PlayerSkillId.ShengGuangBaoDan => typeof(ShengGuangBaoDanSkill),
            PlayerSkillId.HuiXuanZhan => typeof(HuiXuanZhanSkill),
            PlayerSkillId.YanBaoShu => typeof(YanBaoShuSkill),
            PlayerSkillId.ShuQiang => typeof(ShuQiangSkill),
            PlayerSkillId.ZiMuDan => typeof(ZiMuDanSkill),
            _ => null,
        };
}
