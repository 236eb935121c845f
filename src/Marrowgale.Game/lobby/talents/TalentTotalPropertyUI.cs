/*
 * Writes the talent manager's totals into five texts by fixed index, afresh at each show, so
 * talents bought since the last opening are counted.
 */
namespace Marrowgale.Game;

/// <summary>What all owned talents add up to.</summary>
public sealed class TalentTotalPropertyUI : UIScreen
{
    /// <summary>By <see cref="TalentId"/>, from the first.</summary>
    public required List<Text> amountTextList;

    public override void show()
    {
        base.show();
        init();
    }

    public void back() => hide();

    void init()
    {
        var talents = GameInfo.Instance.talentManager;
        amountTextList[0].Value = $"+{talents.maxHpIncreaseTotal.Text()}";
        amountTextList[1].Value = $"+{talents.damageIncreaseTotal.Text()}";
        amountTextList[2].Value = $"+{talents.upgradeRecoverHpTotal.Text()}";
        // The speed total is a fraction, so 0.05 is shown as 5 percent; the others are plain
        // amounts.
        amountTextList[3].Value = $"+{(talents.speedMultiplyTotal * 100).Text()}%";
        amountTextList[4].Value = $"+{talents.defIncreaseTotal.Text()}";
    }
}
