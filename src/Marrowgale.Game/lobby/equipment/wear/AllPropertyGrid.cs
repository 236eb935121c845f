/*
 * Writes one total of the worn gear into amountText, as it stands when init is called. Later
 * changes of gear do not reach the cell until init runs again, which AllpropertyUI does at each
 * show.
 */
namespace Marrowgale.Game;

/// <summary>One total of the worn pieces.</summary>
public sealed class AllPropertyGrid : Component
{
    public required List<Picture> iconSpList;
    public required Image icon;
    public required Text nameText,
        amountText;

    public void init(AllPropertyType type)
    {
        var worn = GameInfo.Instance.equipManager;
        // Flat bonuses are shown as they are and shares as percentages; BulletMoveSpeed takes the
        // last arm.
        amountText.Value = type switch
        {
            AllPropertyType.Atk => worn.damageIncrease.Text(),
            AllPropertyType.Def => worn.defIncrease.Text(),
            AllPropertyType.Hp => worn.maxHpIncrease.Text(),
            AllPropertyType.Repel => Percent(worn.repelMultiply),
            AllPropertyType.MoveSpeed => Percent(worn.speedMultiply),
            _ => Percent(worn.bulletSpeedMultiply),
        };
    }

    /// <summary>
    /// A share of 0.25 becomes 25 and then gets its sign.
    /// </summary>
    static string Percent(float share) => (share * 100).Text() + "%";
}
