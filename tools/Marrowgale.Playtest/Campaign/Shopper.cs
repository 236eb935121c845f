namespace Marrowgale.Playtest;

/// <summary>
/// Spends what an account has earned, by pointer through the lobby's own screens. It takes every free offer, saves
/// its diamonds for the best chest, improves its gear, and puts the rest of its gold into talents.
/// </summary>
sealed class Shopper(HeadlessGame game)
{
    static GameInfo Account => GameInfo.Instance;

    /// <summary>Makes the round of the tabs that are open to it, and ends on the stage tab.</summary>
    public void Visit()
    {
        FollowTutorial();
        Open(LobbyTab.Stages);
        ClaimAwards();
        if (Open(LobbyTab.Store))
            Shop();
        if (Open(LobbyTab.Equipment))
            new Outfitter(game).Improve();
        if (Open(LobbyTab.Talents))
            LearnTalents();
        Open(LobbyTab.Stages);
    }

    bool Open(int tab)
    {
        if (MainUIButtonManager.instance.list[tab].locked)
            return false;
        game.TapTab(tab);
        game.Run(0.5f);
        return true;
    }

    void FollowTutorial()
    {
        const int MostSteps = 8;
        for (
            int step = 0;
            step < MostSteps && (IsOpen<TutorialUnlockTipUI>() || IsOpen<TutorialMaskUI>());
            step++
        )
        {
            game.Run(0.5f);
            game.Tap(Screen.Center);
            game.AwaitAnswer();
        }
        if (IsOpen<TalentConfirmUI>())
            game.TapAndAwait("Confirm");
        else if (IsOpen<GoldTipUI>())
            game.Dismiss();
    }

    void ClaimAwards()
    {
        game.TapAndAwait("Awards");
        while (game.ButtonReading("Claim") is not null)
        {
            game.TapAndAwait("Claim");
            game.TapAndAwait("OK");
        }
        game.Dismiss();
    }

    void Shop()
    {
        var store = StoreUI.Instance;
        var list = store.Node.FindAll<ScrollView>()[0];
        var chests = store.chestsGridList.FindAll(chest => chest.IsRunning);
        var free = store
            .dailyShopGridList.Select(item => item.button)
            .Concat(chests.Where(chest => chest.info.costType == CostType.Ad).Select(chest => chest.button));
        foreach (var offer in free)
        {
            while (offer.IsUsable)
                Buy(offer);
        }

        var best = chests.MaxBy(chest => chest.info.price)!;
        while (best.info.IsAffordable)
            Buy(best.button);

        void Buy(Button button)
        {
            game.ScrollAndTap(list, () => button);
            game.AwaitAnswer();
            game.Dismiss();
        }
    }

    void LearnTalents()
    {
        var tab = TalentUI.instance;
        while (tab.buyBtn.IsUsable && Account.hasGold(tab.info.price))
        {
            game.TapWhenReady(tab.buyBtn);
            game.TapAndAwait("Confirm");
        }
    }

    bool IsOpen<T>()
        where T : UIScreen => game.All<T>().Exists(screen => screen.IsRunning);
}
