/*
 * Unlocks part of each collection in a running lobby and photographs the screens that list it,
 * then does the same for battle widgets that it builds on their own. Shoot runs Pages first, on a
 * game from StartInLobby, then Widgets, on a Sandbox made over an empty studio. Pages changes the
 * managers of GameInfo.Instance directly and must do so before it opens a screen, since the
 * pictures are meant to show locked and unlocked entries together. Screens are opened and closed
 * by raising events, and each picture waits 0.4 seconds after the last one raised.
 */
namespace Marrowgale.Playtest;

/// <summary>The screens and widgets that play never opens, with a collection that is partly unlocked.</summary>
sealed class CollectionsScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        Pages(studio);
        Widgets(studio);
    }

    static void Pages(Studio studio)
    {
        var game = studio.StartInLobby();
        void Snap(string name)
        {
            game.Run(0.4f);
            studio.Snap(name);
        }
        // Takes the first NormalScrollControl under the screen's node and sets its scrollbar to 1,
        // the far end. It throws if the screen has none, so T must be a scrolling screen that is
        // already open.
        void ScrollToEnd<T>()
            where T : Component => game.The<T>().Node.FindAll<NormalScrollControl>()[0].scrollbar.Value = 1;

        game.Run(1);
        var account = GameInfo.Instance;
        // Leaves out the ids whose remainder by 7 is 4, such as 4, 11 and 18, so that gaps are
        // spread through the codex.
        account.bookManager.initLoad([
            .. BookConfig.list.Select(row => row.id).Where(id => (int)id % 7 != 4),
        ]);
        // Every fourth id (4, 8, 12) stays unearned.
        foreach (var row in AchievementConfig.list.Where(row => (int)row.id % 4 != 0))
            account.achievementManager.add(row.id);
        foreach (var id in new[] { HeroId.Hero3, HeroId.Hero6, HeroId.Hero7 })
            account.unlockManager.addUnlockHero(id);
        foreach (var stage in LevelConfig.list.Take(3))
            account.unlockManager.addUnlockMap(stage.mapId);
        // Unlocked apart from the first three stages, because this map is chosen further down for
        // the picture of the list's end.
        account.unlockManager.addUnlockMap(MapId.ShenMiKuangMai17);

        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Codex);
        Snap("codex");
        ScrollToEnd<BookUI>();
        Events.Raise(GameEvent.BookUIChooseBook, BookId.SuperMagneticFieldGenerator);
        Snap("codex-end");
        // Leaves the codex tab before the achievements are opened over the lobby.
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Stages);

        Events.Raise(GameEvent.OpenAchievementUI);
        Snap("achievements");
        ScrollToEnd<AchievementUI>();
        Snap("achievements-end");
        Events.Raise(GameEvent.CloseAchievementUI);

        Events.Raise(GameEvent.OpenCompoundUI);
        Snap("recipes");
        Events.Raise(GameEvent.CloseCompoundUI);

        Events.Raise(GameEvent.OpenHeroUI);
        Snap("heroes");
        game.Tap("Next");
        Snap("maps");
        ScrollToEnd<MapUI>();
        Events.Raise(GameEvent.MapUIChooseMap, MapId.ShenMiKuangMai17);
        Snap("maps-end");
    }

    static void Widgets(Studio studio)
    {
        var sandbox = new Sandbox(studio.Empty());
        var game = sandbox.Game;
        // A separate PropertyManager over the sandbox hero's info. It is filled here just to
        // supply the two infos that the pause cells read at index 0 further down.
        var owned = new PropertyManager(sandbox.Hero.playerInfo);
        owned.addFireManagerByType(FireManagerType.AK47);
        owned.upgradeSuperWeapon(FireManagerType.AK47);
        owned.addWeaponItemByType(WeaponItemType.HeiHuoYao);

        var (weaponTip, itemTip) = (
            CatalogWidgetLayout.BuildRecipeTip(),
            CatalogWidgetLayout.BuildRecipeTip()
        );
        var (weapon, item) = (CatalogWidgetLayout.BuildPauseCell(), CatalogWidgetLayout.BuildPauseCell());
        var gift = CatalogWidgetLayout.BuildFirstChoice();
        var widgets = Ui.Modal(
            "Widgets",
            weaponTip.At(0, 220),
            itemTip,
            weapon.At(-80, -200),
            item.At(80, -200)
        );
        game.Add(SpriteManagerLayout.Build());
        game.Add(Ui.Canvas(CanvasOrder.BattleScreens, widgets, gift));
        game.Step();

        // The main type goes with the one id that is filled in: a weapon tip passes Non for the
        // item, and an item tip passes Non for the weapon.
        weaponTip.init(UpgradeComTipMainType.Weapon, FireManagerType.TeslaCoil, WeaponItemType.Non);
        itemTip.init(UpgradeComTipMainType.Item, FireManagerType.Non, WeaponItemType.HeiHuoYao);
        itemTip.setSelct(true);
        weapon.initFireManager(owned.fireManagerInfos[0]);
        item.initWeaponItem(owned.weaponAssistItemInfos[0]);
        game.Step();
        studio.Snap("battle-widgets");

        // Both share one canvas, so the modal is hidden before the gift is shown; otherwise the
        // two would overlap in the picture.
        widgets.Active = false;
        gift.show();
        game.Run(0.4f);
        studio.Snap("first-choice");
    }
}
