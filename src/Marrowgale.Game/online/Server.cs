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

    /// <summary>A request is on its way, or waits to be sent again.</summary>
    public bool IsBusy => inFlight.Count > 0 || isSettling;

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
            tokenRefused = outcome.Unauthorized;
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
