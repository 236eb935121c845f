using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

/// <summary>
/// The client of the account server. Once there is a token it fetches the account and the two catalogues; after
/// that, every change of the account is a request whose reply replaces <see cref="GameInfo"/>'s copy.
/// </summary>
public sealed partial class Server : Component
{
    static readonly PerWorld<bool> hasToken = new(() => false);

    readonly HashSet<Query> inFlight = [];

    public static Server Instance => Sole<Server>.Required;

    public static string debugIp => GameServices.Current.Settings.DebugServerUrl;
    public static string realIp => GameServices.Current.Settings.ServerUrl;
    public static string ip => GameManager.IsDebugBuild && GameManager.isDebugTest ? debugIp : realIp;

    /// <summary>The token. Never log this.</summary>
    public static string toaken => SignInManager.token;

    public static bool getServerTokenSueecss => hasToken.Value;

    public bool loadPlayerSuccess { get; private set; }
    public bool loadStoreSuccess { get; private set; }
    public bool loadThemeLevelAwardSuccess { get; private set; }

    /// <summary>A request is on its way, or waits to be sent again.</summary>
    public bool IsBusy => inFlight.Count > 0 || isSettling;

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

    /// <summary>
    /// Quietly fetches the player record again, for when the server may know more than the game: a reply was lost,
    /// or energy has come back. If that fails too, nothing happens.
    /// </summary>
    public void CatchUp(Action then)
    {
        var known = GameInfo.Instance.playerData;
        Request(new Query("/main"), Take, null);

        void Take(string reply)
        {
            // A record that has come meanwhile may be the newer one.
            bool overtaken = GameInfo.Instance.playerData != known;
            if (!overtaken && TryApply(Exchange.Read(reply, ProtocolJson.Default.PlayerData)))
                then();
        }
    }

    /// <summary>Tells the player that a request failed, and catches up in case only its reply was lost.</summary>
    public void Recover(Action then)
    {
        ToastFailure();
        CatchUp(then);
    }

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

    protected override void Created() => onEvent();

    protected override void Started()
    {
        Sole<Server>.Publish(this);
        if (GameManager.isDebugTest)
            RequestDebugToken();
    }

    void onEvent()
    {
        Log.Debug("服务器时间注册");
        EventManager.Instance.Register(GameEvent.GetServerTokenSueecss, TokenArrived);
    }

    void TokenArrived(object? _)
    {
        hasToken.Value = true;
        Log.Debug("加载player数据");
        loadPlayer();
    }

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

        void Fail() => Events.Raise(GameEvent.OpenLoadingErrorUI, step);
    }

    /// <summary>
    /// Sends a request and later calls exactly one of the callbacks. Without a token, or while the same request
    /// is still on its way (a double tap), it sends nothing and calls neither.
    /// </summary>
    void Request(Query query, Action<string>? successCb, Action? netErrorCb)
    {
        Log.Debug($"url  {query.Url(ip, "")}");
        if (toaken != "" && inFlight.Add(query))
            StartRoutine(Exchange.Get(query.Url(ip, toaken), Ended));

        void Ended(HttpOutcome outcome)
        {
            inFlight.Remove(query);
            if (outcome.Succeeded)
            {
                Log.Debug(outcome.Text);
                successCb?.Invoke(outcome.Text);
            }
            else
            {
                Trouble.Report(outcome.Text, $"{query.Path} failed. ");
                netErrorCb?.Invoke();
            }
        }
    }

    static bool IsPlayerRecord(PlayerData? player) => player?.extra is not null;
}
