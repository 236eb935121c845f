/*
 * Photographs the store as it opens, buys from each section, then edits the account and
 * photographs the store again. Purchases call click on the cells directly, so they do not depend
 * on how far the list is scrolled. Each popup is closed before the next purchase.
 */
namespace Marrowgale.Playtest;

/// <summary>The store from top to bottom, its popups, and the four chests.</summary>
sealed class StoreScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var game = studio.StartInLobby(account => account.Diamond = 500);
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Store);
        var store = StoreUI.Instance;
        var list = store.Node.FindAll<ScrollView>()[0];
        Pages("page");

        foreach (var (number, chest) in store.chestsGridList.Index())
        {
            chest.click();
            // Longer than the usual half second, to let the chest's opening play.
            Snap($"chest-{number + 1}", 1.6f);
            store.buyBoxSuccessUI.back();
        }
        store.goldsGridList[0].click();
        Snap("gold");
        store.buySuccessUI.back();
        store.dailyShopGridList[2].click();
        Snap("daily");
        store.buySuccessUI.back();

        // Sets three purchases of the first chest for today, so that the second round shows it
        // used up.
        game.EditAccount(account =>
            (account.AdFree, account.Today.Purchases[store.chestsGridList[0].info.id]) = (true, 3)
        );
        store.dailyShopGridList[5].click();
        Snap("daily-last");
        store.buySuccessUI.back();
        Pages("sold-out");

        void Pages(string name)
        {
            for (int page = 0; page < 4; page++)
            {
                // Four even stops from top to bottom: 1, 0.67, 0.33 and 0.
                list.NormalizedPosition = new(0, 1 - page / 3f);
                Snap($"{name}-{page + 1}");
            }
        }

        void Snap(string name, float seconds = 0.5f) => studio.SnapAfterReplies(name, seconds);
    }
}
