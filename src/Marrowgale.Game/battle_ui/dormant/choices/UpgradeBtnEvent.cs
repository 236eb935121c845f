namespace Marrowgale.Game;

/// <summary>Takes the presses on a level-up card, and does nothing with them.</summary>
public sealed class UpgradeBtnEvent : Component, IPointerPress
{
    public int index;
    public UpgradeUI? upgradeUI;

    public void PointerDown() { }

    public void PointerUp() { }
}
