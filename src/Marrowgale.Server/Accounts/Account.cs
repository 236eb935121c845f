namespace Marrowgale.Server;

/// <summary>Everything that is kept about one player. It is stored as one JSON document.</summary>
public sealed class Account
{
    public int Gold { get; set; }
    public int Diamond { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public TutorialStep Tutorial { get; set; }

    public int Energy { get; set; }

    /// <summary>The second from which the next point of energy is counted. Every time here is on <see cref="ServerClock"/>.</summary>
    public long EnergySince { get; set; }

    /// <summary>The theme of the last cleared stage, or <see cref="ThemeId.Max"/> after the very last.</summary>
    public ThemeId Theme { get; set; } = ThemeId.KuWeiSenLin;

    /// <summary>The last cleared stage of <see cref="Theme"/>, 0 for none.</summary>
    public int ThemeLevel { get; set; }

    /// <summary>The furthest wave reached in the first stage not yet cleared.</summary>
    public int BestWave { get; set; }
    public List<int> ClaimedAwards { get; set; } = [];

    public List<Equip> Pieces { get; set; } = [];
    public int LastSerialNumber { get; set; }
    public Dictionary<EquipType, int> Drawings { get; set; } = [];

    /// <summary>The level of each owned talent.</summary>
    public Dictionary<TalentId, int> Talents { get; set; } = [];

    /// <summary>How often each product has ever been bought.</summary>
    public Dictionary<int, int> Purchases { get; set; } = [];
    public DailyCounts Today { get; set; } = new();
    public bool AdFree { get; set; }

    /// <summary>The second until which advertisements are skipped.</summary>
    public long AdFreeUntil { get; set; }

    /// <summary>The second of the last sign-in.</summary>
    public long SignedInAt { get; set; }

    /// <summary>The number of the latest run. Runs are numbered from 1, and no number is given twice.</summary>
    public int LastRunNumber { get; set; }

    /// <summary>The runs that a game may still name, oldest first: the open ones, and the last few closed.</summary>
    public List<Run> Runs { get; set; } = [];

    /// <summary>Puts a new piece into the bag.</summary>
    public Equip AddPiece(EquipId id, EquipQuality quality)
    {
        var piece = new Equip
        {
            id = id,
            quality = quality,
            level = Tables.PieceLevel,
            index = EquipSlots.InBag,
            serialNumber = ++LastSerialNumber,
        };
        Pieces.Add(piece);
        return piece;
    }

    internal static Account Create(Economy economy) =>
        new()
        {
            Gold = economy.StartGold,
            Diamond = economy.StartDiamond,
            Energy = economy.MaxEnergy,
        };
}
