using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// From the token to the account and the two catalogues.
public sealed partial class Server
{
    static readonly Query PlayerQuery = new("/main");

    public bool loadPlayerSuccess { get; private set; }
    public bool loadStoreSuccess { get; private set; }
    public bool loadThemeLevelAwardSuccess { get; private set; }

    public bool canOpenStore() => loadStoreSuccess;

    public void loadPlayer() =>
        Load(
            PlayerQuery,
            ReadPlayer,
            LoginErrorCode.LoadPlayerDataError,
            () =>
            {
                Log.Debug("main 接口调用成功");
                loadPlayerSuccess = true;
                if (GameInfo.Instance.playerData is { } record)
                    SendLeftReports(record);
                FetchMissing();
            }
        );

    public void loadStore() =>
        Load(
            new Query("/store"),
            Catalogue(
                ProtocolJson.Default.StoreData,
                store => store.infos is not null,
                store => StoreConfig.init(store.infos!)
            ),
            LoginErrorCode.LoadStoreError,
            () =>
            {
                Log.Debug("store 接口调用成功");
                loadStoreSuccess = true;
            }
        );

    public void loadThemeLevelAward() =>
        Load(
            new Query("/themeLevelAward"),
            Catalogue(
                ProtocolJson.Default.ThemeLevelAwarData,
                awards => awards.infos is not null,
                awards => ThemeLevelAwardConfig.init(awards.infos!)
            ),
            LoginErrorCode.LoadThemeLevelAwardError,
            () =>
            {
                Log.Debug("themeLevelAward 接口调用成功");
                loadThemeLevelAwardSuccess = true;
            }
        );

    /// <summary>
    /// The one place that asks for what a new token must bring: the account first, and once it is here each
    /// catalogue that has not come yet and is not on its way. A catalogue that a refused token cost is so fetched
    /// again after the sign-in that mends it.
    /// </summary>
    void FetchMissing()
    {
        if (!loadPlayerSuccess)
        {
            Log.Debug("加载player数据");
            loadPlayer();
            return;
        }
        if (!loadStoreSuccess && !IsOnItsWay(new Query("/store")))
            loadStore();
        if (!loadThemeLevelAwardSuccess && !IsOnItsWay(new Query("/themeLevelAward")))
            loadThemeLevelAward();
    }

    bool IsOnItsWay(Query query) => Find(query) is not null;

    static Reading? ReadPlayer(string reply) =>
        Exchange.Read(reply, ProtocolJson.Default.PlayerData) is { } player && Reading.IsRecord(player)
            ? new Reading(player)
            : null;

    static Func<string, Reading?> Catalogue<T>(JsonTypeInfo<T> json, Predicate<T> isWhole, Action<T> keep)
        where T : class =>
        reply =>
            Exchange.Read(reply, json) is { } catalogue && isWhole(catalogue)
                ? new Reading(null, () => keep(catalogue))
                : null;

    /// <summary>Goes past <see cref="Request"/>, which would log the code and the token.</summary>
    void RequestDebugToken()
    {
        if (toaken == "")
            return;
        string code = Uri.EscapeDataString(GameServices.Current.Settings.DebugSignInCode);
        Log.Debug($"url  {ip}/auth?code=&type=qorvel");
        StartRoutine(Exchange.Get($"{ip}/auth?code={code}&type=qorvel", TakeDebugToken));
    }

    static void TakeDebugToken(HttpOutcome outcome)
    {
        if (outcome.Succeeded)
            Log.Debug("main 接口调用成功");
        SignInManager.TakeToken(outcome);
    }

    /// <summary>
    /// A start-up request. Whatever goes wrong with it opens the error screen, unless the sign-in has failed, which
    /// has opened it already and whose Try Again fetches what is missing.
    /// </summary>
    void Load(Query query, Func<string, Reading?> read, LoginErrorCode step, Action took) =>
        Request(query, read, new(took, loadFailures[step]));

    /// <summary>One delegate for each step, so that a step asked for twice is one caller.</summary>
    static readonly Dictionary<LoginErrorCode, Action> loadFailures = Enum.GetValues<LoginErrorCode>()
        .ToDictionary(step => step, step => (Action)(() => Failed(step)));

    static void Failed(LoginErrorCode step)
    {
        if (SignInManager.State == SignInState.SignedIn)
            Events.Raise(GameEvent.OpenLoadingErrorUI, step);
    }
}
