using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// From the token to the account and the two catalogues.
public sealed partial class Server
{
    /// <summary>The request that ended last failed for want of a token that the server accepts.</summary>
    bool tokenRefused;

    public bool loadPlayerSuccess { get; private set; }
    public bool loadStoreSuccess { get; private set; }
    public bool loadThemeLevelAwardSuccess { get; private set; }

    public bool canOpenStore() => loadStoreSuccess;

    public void loadPlayer() =>
        Load(
            "/main",
            ProtocolJson.Default.PlayerData,
            LoginErrorCode.LoadPlayerDataError,
            IsPlayerRecord,
            player =>
            {
                Log.Debug("main 接口调用成功");
                GameInfo.Instance.initWaithData(player);
                loadPlayerSuccess = true;
                if (!loadStoreSuccess)
                    loadStore();
                if (!loadThemeLevelAwardSuccess)
                    loadThemeLevelAward();
            }
        );

    public void loadStore() =>
        Load(
            "/store",
            ProtocolJson.Default.StoreData,
            LoginErrorCode.LoadStoreError,
            store => store.infos is not null,
            store =>
            {
                Log.Debug("store 接口调用成功");
                StoreConfig.init(store.infos!);
                loadStoreSuccess = true;
            }
        );

    public void loadThemeLevelAward() =>
        Load(
            "/themeLevelAward",
            ProtocolJson.Default.ThemeLevelAwarData,
            LoginErrorCode.LoadThemeLevelAwardError,
            awards => awards.infos is not null,
            awards =>
            {
                Log.Debug("themeLevelAward 接口调用成功");
                ThemeLevelAwardConfig.init(awards.infos!);
                loadThemeLevelAwardSuccess = true;
            }
        );

    /// <summary>
    /// After a renewed sign-in the account is already here: the requests that waited are sent, and a catalogue that
    /// the refused token cost at start-up is fetched again.
    /// </summary>
    void TokenArrived(object? _)
    {
        hasToken.Value = true;
        SendAwaitingToken();
        if (loadPlayerSuccess)
        {
            if (!loadStoreSuccess && !IsOnItsWay("/store"))
                loadStore();
            if (!loadThemeLevelAwardSuccess && !IsOnItsWay("/themeLevelAward"))
                loadThemeLevelAward();
            return;
        }
        Log.Debug("加载player数据");
        loadPlayer();
    }

    bool IsOnItsWay(string path) => inFlight.ContainsKey(new Query(path));

    /// <summary>Goes past <see cref="Request"/>, which would log the code and the token.</summary>
    void RequestDebugToken()
    {
        if (toaken == "")
            return;
        string code = Uri.EscapeDataString(GameServices.Current.Settings.DebugSignInCode);
        Log.Debug($"url  {ip}/auth?code=&type=qorvel");
        StartRoutine(Exchange.Get($"{ip}/auth?code={code}&type=qorvel", TakeDebugToken));
    }

    void TakeDebugToken(HttpOutcome outcome)
    {
        if (!outcome.Succeeded)
            Log.Warning(outcome.Text);
        else if (
            Exchange.Read(outcome.Text, ProtocolJson.Default.ServerTokenResult)?.token is
            { Length: > 0 } token
        )
        {
            Log.Debug("main 接口调用成功");
            SignInManager.token = token;
            hasToken.Value = true;
            loadPlayer();
        }
    }

    /// <summary>A start-up request. Whatever goes wrong with it opens the error screen.</summary>
    void Load<T>(
        string path,
        JsonTypeInfo<T> json,
        LoginErrorCode step,
        Predicate<T> isWhole,
        Action<T> apply
    )
        where T : class
    {
        Request(new Query(path), Take, Fail);

        void Take(string reply)
        {
            if (Exchange.Read(reply, json) is { } record && isWhole(record))
                apply(record);
            else
            {
                Trouble.Report(Exchange.Unreadable, $"{path}: ");
                Fail();
            }
        }

        void Fail() =>
            Events.Raise(GameEvent.OpenLoadingErrorUI, tokenRefused ? LoginErrorCode.SignInError : step);
    }
}
