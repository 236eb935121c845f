namespace Marrowgale.Game;

/// <summary>Shows the gold and the drawings that pieces were broken down into.</summary>
public abstract class RefundDialog : UIScreen
{
    public Node gridGo1 = null!,
        gridGo2 = null!;
    public Image icon1 = null!,
        icon2 = null!;
    public Text amountText1 = null!,
        amountText2 = null!;
    public List<Picture> drawingSpList = [];
    public Picture? goldSp;

    /// <summary>Gold comes first; the drawings take its cell if there is none.</summary>
    public void init(int gold, EquipType type, int drawingAmount)
    {
        var drawing = drawingSpList.ElementAtOrDefault((int)type - 1);
        bool hasGold = gold > 0;
        Fill(gridGo1, icon1, amountText1, hasGold ? goldSp : drawing, hasGold ? gold : drawingAmount);
        Fill(gridGo2, icon2, amountText2, drawing, hasGold ? drawingAmount : 0);
    }

    static void Fill(Node cell, Image icon, Text text, Picture? picture, int amount)
    {
        cell.Active = amount > 0;
        icon.Picture = picture;
        text.Value = "x" + amount.Text();
    }
}
