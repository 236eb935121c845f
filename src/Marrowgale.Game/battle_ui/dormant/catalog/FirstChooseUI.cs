/*
 * Picks a random unlocked item, shows it and keeps the game paused until a button is pressed. The
 * pause is set in show and lifted in hide, which both buttons reach through clickClose.
 */
namespace Marrowgale.Game;

/// <summary>Presents one of the unlocked items at random, and pauses the game meanwhile. It grants nothing.</summary>
public sealed class FirstChooseUI : UIScreen
{
    public required Image icon;
    public required Text nameText;
    public required Text descText;
    public required Text levelText;
    public readonly List<WeaponItemInfo> awardList = [];
    public WeaponItemInfo? curAwardInfo;

    public override void show()
    {
        var unlocked = GameInfo.Instance.unlockManager.unlockWeaponItemList;
        // An empty list gives null instead of a pick.
        curAwardInfo =
            unlocked.Count > 0 ? WeaponItemConfig.getWeaponItemInfoByType(Chance.Pick(unlocked)) : null;
        // Leaving here comes before base.show and the pause, so without an item the game is not
        // stopped behind a screen that never appeared.
        if (curAwardInfo is not { } item)
            return;
        icon.Picture = SpriteManager.Instance.getWeaponItemIconSprite(item.type);
        (nameText.Value, descText.Value, levelText.Value) = (item.name, item.descList[0], "Lv.1");
        base.show();
        GameManager.Instance.setPause(true);
    }

    public override void hide()
    {
        base.hide();
        // Hiding does not require a GameManager: if none is found, the unpause is skipped.
        Sole<GameManager>.OrNull?.setPause(false);
    }

    public void clickGet() => clickClose();

    public void clickClose()
    {
        Events.PlaySound(SoundEffectConfig.click);
        hide();
    }
}
