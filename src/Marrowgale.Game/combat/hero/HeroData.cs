/*
 * Packs three loose columns of each hero row into its HeroSpecialProperty, then fills
 * HeroConfig.list, where heroes are looked up by id.
 */
namespace Marrowgale.Game;

/// <summary>Loads the hero table.</summary>
public sealed class HeroData() : TableData<HeroData, HeroInfo>(path, TableJson.Default.HeroInfo)
{
    public const string path = "Data/hero";

    public override void init()
    {
        foreach (var row in infos)
            row.heroSpecialProperty = new(
                row.eachLevelHpIncreasePercent,
                row.eachLevelHpIncreasePercentMax,
                row.fireManagerFireAmountIncrease
            );
        Fill(HeroConfig.list);
        Log.Debug("hero data init finish");
    }
}
