/*
 * Fills a hero's cell and reports taps on it. HeroUI stores the id and calls init, which looks up
 * the hero, sets the pictures and ends in Show by way of setSelect. A tap goes through Choose,
 * which raises HeroUIChooseHero with the id if the hero is unlocked.
 */
namespace Marrowgale.Game;

/// <summary>One hero: portrait, name and first weapon.</summary>
public sealed class HeroGrid : NamedCell
{
    public required Image heroBg;
    public required Image weaponBg;
    public required Image heroIcon;
    public required Image weaponIcon;

    // Both by CellLook.
    public required List<Picture> heroBgStateSpriteList;
    public required List<Picture> weaponBgStateSpriteList;

    public HeroId id;
    public HeroInfo? info;

    protected override bool IsUnlocked => GameInfo.Instance.unlockManager.heroIsUnlock(id);

    public void init(HeroId id)
    {
        (this.id, info) = (id, HeroConfig.getHeroInfoById(id));
        var sprites = SpriteManager.Instance;
        // IsUnlocked reads the id field, so the id has to be stored before this line.
        heroIcon.Picture = IsUnlocked
            ? sprites.getHeroUIHeroUnlockSprite(id)
            : sprites.getHeroUIHeroLockSprite(id);
        weaponIcon.Picture = sprites.getSkillIconById(info?.defaultSkillId ?? PlayerSkillId.Non);
        weaponIcon.Node.Active = IsUnlocked;
        nameText.Value = info?.name ?? "";
        // This clears any chosen look, so the page must mark its choice again after init.
        setSelect(false);
    }

    public void click() => Choose(GameEvent.HeroUIChooseHero, id);

    protected override void Show(CellLook look)
    {
        base.Show(look);
        heroBg.Picture = heroBgStateSpriteList[(int)look];
        weaponBg.Picture = weaponBgStateSpriteList[(int)look];
    }
}
