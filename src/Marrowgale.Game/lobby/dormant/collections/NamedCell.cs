/*
 * Turns a cell's look into its lock mark and the fill and outline of its name.
 * ChoiceCell.setSelect works out the look and calls Show; HeroGrid and MapGrid extend Show,
 * calling this version first and then setting their own pictures.
 */
namespace Marrowgale.Game;

/// <summary>A cell with a name whose colours follow its look.</summary>
public abstract class NamedCell : ChoiceCell
{
    public required Text nameText;
    public required Node LockMark;

    /// <summary>
    /// The colours come in pairs of fill and outline, one pair for each look.
    /// </summary>
    public Color nameNormalColor = Color.Named("wood1");
    public Color nameLineOutNormalColor = Color.Named("parchment5");
    public Color nameChooseColor = Color.White;
    public Color nameLineOutChooseColor = Color.Named("ink");
    public Color nameNormalLockColor = Color.Named("steel3");
    public Color nameLineOutNormalLockColor = Color.Named("ink");

    Color nameTextOutLine
    {
        set => nameText.Outline = value;
    }

    protected override void Show(CellLook look)
    {
        LockMark.Active = look == CellLook.Locked;
        (nameText.Color, nameTextOutLine) = look switch
        {
            CellLook.Open => (nameNormalColor, nameLineOutNormalColor),
            CellLook.Chosen => (nameChooseColor, nameLineOutChooseColor),
            _ => (nameNormalLockColor, nameLineOutNormalLockColor),
        };
    }
}
