/*
 * Tests the codex, achievement, recipe, hero and map pages together with two catalogue widgets.
 * Pages are opened by raising their events through Open, not by tapping a lobby button, and then
 * used by pointer. Unlocks and table changes go straight into the client's state, and must come
 * before the page is opened to be seen. The widgets are built directly from their layout.
 */
namespace Marrowgale.Game.Tests;

public sealed class CollectionScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one has its own game, and
    /// Dispose ends it.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.StartInLobby();

    public CollectionScreenTests() => game.Run(0.6f);

    static GameInfo Account => GameInfo.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_codex_shows_only_discovered_entries_and_catches_up_when_reopened()
    {
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Codex);
        var codex = Open<BookUI>(GameEvent.OpenBookUI);
        // Cell 1 is the Tesla Coil, not discovered yet, so tapping it must leave the knife's name
        // in place.
        game.Tap(codex.gridList[1]);
        Assert.Equal(("1/38", "Damascus Knife"), (codex.unlockAmountText.Value, codex.nameText.Value));

        Events.Raise(GameEvent.AddBook, BookId.TeslaCoil);
        // The page takes up the new entry when its opening event is raised again.
        Open<BookUI>(GameEvent.OpenBookUI);
        game.Tap(codex.gridList[1]);
        Assert.Equal(("2/38", "Tesla Coil"), (codex.unlockAmountText.Value, codex.nameText.Value));
        // One cell for each state: discovered, discovered and chosen, and still locked.
        Assert.Equal(
            ["ui/card", "ui/card_chosen", "ui/card_locked"],
            codex.gridList[..3].Select(cell => cell.bg.Picture!.File)
        );
        // No two entries may share a picture.
        Assert.Equal(38, codex.gridList.Select(cell => cell.icon.Picture!.File).Distinct().Count());
    }

    [Fact]
    public void Achievements_show_their_first_reward_and_are_drawn_only_once()
    {
        // Gives the first row a weapon as its reward before the page is drawn. The three icons
        // then come from a weapon, a weapon item and a hero.
        AchievementConfig.list[0].unlockWeapon = FireManagerType.AK47;
        Account.achievementManager.add(AchievementID.HeroArriveLevel2);
        var page = Open<AchievementUI>(GameEvent.OpenAchievementUI);
        Assert.Equal(
            ["icons/weapon/8", "icons/weapon_item/13", "icons/hero/2"],
            page.gridList[..3].Select(cell => cell.unlockIcon.Picture!.File)
        );

        game.Tap("Reach level 10.");
        Assert.Equal("ui/card_chosen", page.gridList[1].bg.Picture!.File);
        game.TapPicture("ui/back");
        Assert.False(page.Node.Active);

        // Two achievements are now reached, yet the count stays at "1/16" and cell 0 stays locked,
        // because reopening does not draw the page again. Sixteen cells also show that none were
        // added twice.
        Account.achievementManager.add(AchievementID.HeroArriveLevel1);
        Open<AchievementUI>(GameEvent.OpenAchievementUI);
        Assert.Equal(
            (16, "1/16", "ui/card_locked"),
            (page.gridList.Count, page.unlockAmountText.Value, page.gridList[0].bg.Picture!.File)
        );
    }

    [Fact]
    public void Recipes_light_up_with_the_codex()
    {
        var page = Open<CompoundUI>(GameEvent.OpenCompoundUI);
        var knife = page.gridList[0];
        // Turns each frame's picture into its position in the list of status sprites, or -1 for a
        // picture that is not in it.
        int[] Frames() =>
            [.. knife.kuangList.Select(frame => knife.kuangStatusSpriteList.IndexOf(frame.Picture!))];
        Assert.Equal([0, 1, 1], Frames());

        game.TapPicture("ui/back");
        Events.Raise(GameEvent.AddBook, BookId.SuperDamascusKnife);
        Open<CompoundUI>(GameEvent.OpenCompoundUI);
        // Only the third frame changes, from 1 to 2, once the super knife is in the codex.
        Assert.Equal([0, 1, 2], Frames());
        Assert.Equal(8, page.gridList.Count);
    }

    [Fact]
    public void An_unlocked_hero_and_map_lead_into_a_run_without_a_request()
    {
        // Both unlocks must be in place before the pages open.
        Account.unlockManager.addUnlockHero(HeroId.Hero2);
        Account.unlockManager.addUnlockMap(MapId.KuWeiShenLin2);
        var heroes = Open<HeroUI>(GameEvent.OpenHeroUI);
        game.Tap(heroes.gridList[1]);
        // Cell 2 is still locked, so this tap must not move the choice away from Hero2. The maps
        // below follow the same rule.
        game.Tap(heroes.gridList[2]);
        Assert.Equal(
            ("2/9", "Evan", HeroId.Hero2),
            (heroes.unlockText.Value, heroes.nameText.Value, GameManager.Instance.heroId)
        );

        game.Tap("Next");
        game.Step(2);
        var maps = game.The<MapUI>();
        game.Tap(maps.gridList[1]);
        game.Tap(maps.gridList[2]);
        Assert.Equal(("2/30", MapId.KuWeiShenLin2), (maps.unlockText.Value, maps.choosedId));
        Assert.Equal("lobby/theme_2", SpriteManager.Instance.getMapBigIcon(MapId.ShenMiKuangMai1)!.File);

        // The button is found by node name within the map page, as the lobby has a "Start" of its
        // own.
        game.Tap(maps.Node.FindAll<Button>().Single(button => button.Node.Name == "Start"));
        game.Run(1);
        Assert.NotNull(Player.Instance);
        Assert.Equal(MapId.KuWeiShenLin2, GameManager.Instance.mapId);
        Assert.Empty(game.Visible<LevelUI>());
        // Unlike the lobby's start, this way into a run asks the server for nothing.
        Assert.Equal(0, game.Network.Count("/enterGame"));
    }

    [Fact]
    public void Empty_tables_and_an_achievement_without_a_row_show_nothing()
    {
        BookConfig.list.Clear();
        AchievementConfig.list.Clear();
        WeaponConfig.list.Clear();
        HeroConfig.list.Clear();
        MapConfig.list.Clear();

        Assert.Empty(Open<BookUI>(GameEvent.OpenBookUI).gridList);
        Assert.Empty(Open<CompoundUI>(GameEvent.OpenCompoundUI).gridList);
        Assert.Empty(Open<HeroUI>(GameEvent.OpenHeroUI).gridList);
        // With no map to choose, going on must not start a run.
        Open<MapUI>(GameEvent.OpenMapUI).next();
        Assert.Null(Player.Instance);

        var page = Open<AchievementUI>(GameEvent.OpenAchievementUI);
        // The empty table gives the page no cells, so one is made by hand for an achievement that
        // has no row. Its text must be empty and its icon hidden.
        var cell = page.achievementGridTemplate.Create<AchievementGrid>(page.content);
        cell.init(AchievementID.GainGold1);
        Assert.Equal(
            ("0/0", "", false),
            (page.unlockAmountText.Value, cell.descText.Value, cell.unlockIcon.Node.Active)
        );
    }

    [Fact]
    public void The_first_choice_pauses_the_game_until_it_is_taken()
    {
        var gift = CatalogWidgetLayout.BuildFirstChoice();
        game.Add(Ui.Canvas(CanvasOrder.LobbyDialogs, gift));
        game.Step();

        gift.show();
        game.Run(0.3f);
        Assert.True(GameManager.Instance.isPause());
        Assert.Contains("Ammo Pack", game.VisibleTexts);
        game.Tap("Get");
        // Taking the gift must do both: end the pause and hide the dialog.
        Assert.False(GameManager.Instance.isPause() || gift.Node.Active);
    }

    /// <summary>
    /// The weapon decides if there is one, and the item only if the weapon is Non. HandGrenade
    /// gives no tip although LuoSi alone has one, so a weapon without a recipe does not fall back
    /// to the item.
    /// </summary>
    [Theory]
    [InlineData(FireManagerType.AK47, WeaponItemType.LuoSi, "icons/super_weapon/8")]
    [InlineData(FireManagerType.Non, WeaponItemType.LuoSi, "icons/super_weapon/5")]
    [InlineData(FireManagerType.HandGrenade, WeaponItemType.LuoSi, null)]
    [InlineData(FireManagerType.Non, WeaponItemType.PaoXie, null)]
    [InlineData(FireManagerType.Non, WeaponItemType.Non, null)]
    public void A_recipe_tip_shows_the_recipe_of_the_weapon_or_else_of_the_item(
        FireManagerType weapon,
        WeaponItemType item,
        string? result
    )
    {
        var tip = CatalogWidgetLayout.BuildRecipeTip();

        tip.init(UpgradeComTipMainType.Item, weapon, item);

        // A hidden tip counts as null; otherwise the third icon is the recipe's result.
        Assert.Equal(result, tip.Node.Active ? tip.iconList[2].Picture!.File : null);
    }

    /// <summary>
    /// Gives the page two frames to appear, and fails unless exactly one page of the type is then
    /// in view.
    /// </summary>
    T Open<T>(GameEvent opening)
        where T : Component
    {
        Events.Raise(opening);
        game.Step(2);
        return game.The<T>();
    }
}
