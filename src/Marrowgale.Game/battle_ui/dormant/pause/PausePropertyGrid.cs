/*
 * Keeps a talent's row and writes its name. The value takes its own path, from getProValue through
 * updateValue, so it can be refreshed without another init.
 */
namespace Marrowgale.Game;

/// <summary>A talent's name, with a place for its value.</summary>
public sealed class PausePropertyGrid : Component
{
    public TalentInfo? info;
    public required Text nameText;
    public required Text valueText;
    public required Image icon;

    public void init(TalentInfo row)
    {
        info = row;
        updateValue();
        nameText.Value = row.name;
    }

    /// <summary>
    /// The text is empty for every talent, so the value's place stays blank.
    /// </summary>
    public string getProValue() => "";

    public void updateValue() => valueText.Value = getProValue();

    protected override void Started() => Node.LocalScale = Vector2.One;
}
