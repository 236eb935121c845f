namespace Marrowgale.Playtest;

/// <summary>How much a sensible player wants a card, judged by what is printed on it.</summary>
static class CardSense
{
    /// <summary>Super skills first; then a few weapons, and those made strong before more are added.</summary>
    public static float Of(PlayerSkillInfo card)
    {
        const int EnoughWeapons = 3;
        if (card.isSuperSkill)
            return 10;
        if (card.level > 1)
            return 2 + card.level / 4f;
        return Player.Current.skillManager.list.Count < EnoughWeapons ? 3 : 2;
    }

    public static float Of(PlayerAssistInfo card) =>
        card.id switch
        {
            PlayerAssistId.HuoLiZhiZhong or PlayerAssistId.BuQuZhiXin or PlayerAssistId.FenLie => 3,
            PlayerAssistId.MiZhiShu or PlayerAssistId.MoLiZhiYuan or PlayerAssistId.YouHunShaLou => 2.5f,
            _ => 2,
        };
}
