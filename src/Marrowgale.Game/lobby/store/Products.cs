/*
 * Weighs a product against the live GameInfo at each read; the same price counts as diamonds in
 * IsAffordable and as dollars in MoneyPrice.
 */
namespace Marrowgale.Game;

/// <summary>How a product stands with the player's account.</summary>
public static class Products
{
    extension(StoreProductInfo product)
    {
        public int BoughtToday => GameInfo.Instance.getTodayBuyProductTimesById(product.id);

        public bool IsBelowDailyLimit => product.BoughtToday < product.todayLimitBuyTimes;

        public bool IsAffordable => product.price <= GameInfo.Instance.diamond;

        public string MoneyPrice => "US $" + product.price.Text();
    }
}
