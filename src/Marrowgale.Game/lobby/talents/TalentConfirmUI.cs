/*
 * Copies the talent chosen in TalentUI into the dialog each time it opens, so talentUI must be set
 * and a row chosen before show. Confirming hides the dialog at once, whatever becomes of the
 * purchase.
 */
namespace Marrowgale.Game;

/// <summary>Asks before gold is spent on the chosen talent.</summary>
public sealed class TalentConfirmUI : UIScreen
{
    public TalentUI talentUI = null!;
    public required Image icon;
    public required Text nameText;
    public required Text descText;
    public required Text priceText;

    public override void show()
    {
        base.show();
        var row = talentUI.info;
        icon.Picture = talentUI.iconUnlockSpList[(int)row.id - 1];
        (nameText.Value, descText.Value, priceText.Value) = (row.name, row.desc, row.price.Text());
    }

    public void click()
    {
        talentUI.buy();
        hide();
    }

    public void back() => hide();
}
