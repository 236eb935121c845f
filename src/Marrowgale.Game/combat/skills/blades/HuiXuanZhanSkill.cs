namespace Marrowgale.Game;

/// <summary>The skill of the whirling slash.</summary>
public sealed class HuiXuanZhanSkill()
    : BladeSkill<HuiXuanZhanFM>(PlayerSkillId.HuiXuanZhan, BladeLayout.Whirl);
