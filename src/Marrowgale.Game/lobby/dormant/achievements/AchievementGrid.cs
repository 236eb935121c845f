/*
 * Draws an achievement as a card whose colours and emblem follow its state. init ties the card to
 * an id and sets the goal and reward, which do not depend on that state; Show sets everything that
 * does. A tap only raises an event with the id, and AchievementUI then calls setSelect on its
 * cards.
 */
namespace Marrowgale.Game;

/// <summary>One achievement: its emblem on a medal, its goal and its reward.</summary>
public sealed class AchievementGrid : ChoiceCell
{
    public required Image bg;
    public required Image Medal;
    public required Image icon;

    /// <summary>The reward.</summary>
    public required Image unlockIcon;
    public required Text descText;

    /// <summary>By <see cref="CellLook"/>.</summary>
    public required List<Picture> bgStateSpriteList;
    public Color descNormalColor = Color.Named("wood1");
    public Color descChooseColor = Color.White;
    /// <summary>
    /// Used for the chosen look alone; the other looks clear the outline.
    /// </summary>
    public Color descLineOutChooseColor = Color.Named("ink");
    public Color descLockNormalColor = Color.Named("steel4");
    public AchievementID id;
    public AchievementInfo? info;

    protected override bool IsUnlocked => GameInfo.Instance.achievementManager.alreadyUnlock(id);

    static SpriteManager Sprites => SpriteManager.Instance;

    Color? descTextOutLine
    {
        set => descText.Outline = value;
    }

    /// <summary>
    /// An id without a row leaves the goal empty and the reward hidden. The id must be set before
    /// setSelect, because IsUnlocked reads it. Any selection is dropped, so a caller that redraws
    /// cards must choose again afterwards.
    /// </summary>
    public void init(AchievementID id)
    {
        (this.id, info) = (id, AchievementConfig.getAchievementInfoById(id));
        descText.Value = info?.desc ?? "";
        unlockIcon.Picture = RewardOf(info);
        unlockIcon.Node.Active = unlockIcon.Picture is not null;
        setSelect(false);
    }

    /// <summary>
    /// No lock is checked here, so a locked card can be chosen too.
    /// </summary>
    public void click()
    {
        Events.PlaySound(SoundEffectConfig.click);
        Events.Raise(GameEvent.AchievementUIChooseAchievement, id);
    }

    protected override void Show(CellLook look)
    {
        // The look's number is the index, so the pictures must be in the order of CellLook.
        bg.Picture = bgStateSpriteList[(int)look];
        Medal.Color = look == CellLook.Locked ? Color.Named("slate5") : Color.White;
        descTextOutLine = look == CellLook.Chosen ? descLineOutChooseColor : null;
        (icon.Picture, descText.Color) = look switch
        {
            CellLook.Open => (Sprites.getAchievementUnlockNormalIcon(id), descNormalColor),
            CellLook.Chosen => (Sprites.getAchievementUnlockChooseIcon(id), descChooseColor),
            _ => (Sprites.getAchievementLockNormalIcon(id), descLockNormalColor),
        };
    }

    /// <summary>
    /// The first reward set wins, in the order weapon, weapon item, hero, map: a row with both a
    /// weapon and a map shows the weapon. A null row matches none of the patterns and gives null,
    /// as does a row without a reward.
    /// </summary>
    static Picture? RewardOf(AchievementInfo? row) =>
        row switch
        {
            { unlockWeapon: not FireManagerType.Non } => Sprites.getHeroUIWeaponUnlockSprite(
                row.unlockWeapon
            ),
            { unlockWeaponItem: not WeaponItemType.Non } => Sprites.getWeaponItemIconSprite(
                row.unlockWeaponItem
            ),
            { unlockHero: not HeroId.Non } => Sprites.getAchievementUnlockHeroIcon(row.unlockHero),
            { unlockMap: not MapId.Non } => Sprites.getMapLittleIcon(row.unlockMap),
            _ => null,
        };
}
