namespace Marrowgale.Game;

public sealed partial class GameManager
{
    static readonly PerWorld<bool> debugTest = new(() => false);
    static readonly PerWorld<bool> skipsSignIn = new(() => false);

    /// <summary>The rule tables, in the order in which they are loaded.</summary>
    public static IReadOnlyList<Func<ITable>> Tables { get; } =
    [
        () => WeaponData.Instance,
        () => AchievementData.Instance,
        () => BookData.Instance,
        () => MapData.Instance,
        () => MonsterData.Instance,
        () => TalentData.Instance,
        () => UnlockData.Instance,
        () => WeaponItemData.Instance,
        () => HeroData.Instance,
        () => EquipData.Instance,
        () => PlayerAssistData.Instance,
        () => PlayerSkillData.Instance,
        () => BuffData.Instance,
    ];

    /// <summary>A developer's switch: the server client asks for a token itself, with a placeholder code.</summary>
    public static bool isDebugTest
    {
        get => debugTest.Value;
        set => debugTest.Value = value;
    }

    /// <summary>A developer's switch: a placeholder code takes the place of the sign-in.</summary>
    public static bool SkipsSignIn
    {
        get => skipsSignIn.Value;
        set => skipsSignIn.Value = value;
    }

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static void LoadTables()
    {
        for (int i = 0; i < Tables.Count; i++)
        {
            Log.Debug($"load {i + 1}");
            Tables[i]().init();
        }
        Log.Debug($"load {Tables.Count + 1}");
    }

    public void testSave() => SaveManager.save();

    static void StartAnalytics()
    {
        var services = GameServices.Current;
        services.Analytics.EnableBackgroundMode();
        services.Analytics.Init(
            services.Settings.AnalyticsAppId,
            services.Settings.StoreChannel,
            "marrowgale"
        );
    }
}
