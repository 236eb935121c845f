namespace Marrowgale.Game;

/// <summary>The hero's passive items, and the offer that a chest makes.</summary>
public sealed class PlayerAssistManager : Component
{
    public const int maxAssistCount = 6;

    const int OfferSize = 3;

    /// <summary>In the order in which they were first taken.</summary>
    public readonly List<PlayerAssistBase> list = [];

    public Entity owner => field ??= Node.Get<Entity>();

    /// <summary>Whether the last pick left nothing to offer; no chest drops then.</summary>
    public bool allMaxLevel { get; private set; }

    public float cdMultiply => Sum(static row => row.cdMultiply);
    public float speedMultiply => Sum(static row => row.speedMultiply);
    public int bulletFireAmount => (int)Sum(static row => row.bulletFireAmount);

    public void init()
    {
        owner.Register(EntityEvent.AddPassiveness, (Action<object?>)addById);
        owner.Register(EntityEvent.SubPassiveness, (Action<object?>)removeById);
    }

    /// <summary>Gives the hero an item, or its next level.</summary>
    public void addById(PlayerAssistId id)
    {
        if (getById(id) is { } item)
            item.addLevel();
        else
        {
            item = new PlayerAssistBase(id);
            if (item.info.buffId != BuffId.Non)
                Player.Current.buffManager.add(item.info.buffId);
            list.Add(item);
        }
        allMaxLevel = isMax() && list.TrueForAll(static owned => owned.isMaxLevel());
        Events.Raise(GameEvent.AddPassiveness, item.info);
    }

    public void addById(object? id) => addById((PlayerAssistId)id!);

    /// <summary>Frees the item's place; its buff is not touched.</summary>
    public void removeById(PlayerAssistId id) => list.RemoveAll(item => item.id == id);

    public void removeById(object? id) => removeById((PlayerAssistId)id!);

    public bool has(PlayerAssistId id) => getById(id) is not null;

    public PlayerAssistBase? getById(PlayerAssistId id)
    {
        foreach (var item in list)
        {
            if (item.id == id)
                return item;
        }
        return null;
    }

    public bool isMax() => list.Count == maxAssistCount;

    public bool allIsMaxLevel() => allMaxLevel;

    public PlayerAssistInfo? getPassivenessByIndex(int index) => list.ElementAtOrDefault(index)?.info;

    /// <summary>Up to three rows. If an owned item can grow, the first is sure to be such a level.</summary>
    public List<PlayerAssistInfo> getBoxPlayerAssistInfoList()
    {
        List<PlayerAssistInfo> offer = [];
        var candidates = list.Where(item => !item.isMaxLevel())
            .Select(item => PlayerAssistItemConfig.getInfoById(item.id, item.level + 1))
            .OfType<PlayerAssistInfo>()
            .ToList();
        if (candidates.Count > 0)
        {
            offer.Add(Chance.Pick(candidates));
            candidates.Remove(offer[0]);
        }

        if (list.Count < maxAssistCount)
            candidates.AddRange(
                PlayerAssistItemConfig.list.Where(row => !has(row.id)).DistinctBy(row => row.id)
            );
        while (offer.Count < OfferSize && getAssistInfoByWeight(candidates) is { } drawn)
            offer.Add(drawn);
        return offer;
    }

    public PlayerAssistInfo? getAssistInfoByWeight(List<PlayerAssistInfo> candidates) =>
        WeightedRow.Draw(candidates);

    protected override void Started() => init();

    float Sum(Func<PlayerAssistInfo, float> value)
    {
        float sum = 0;
        foreach (var item in list)
            sum += value(item.info);
        return sum;
    }
}
