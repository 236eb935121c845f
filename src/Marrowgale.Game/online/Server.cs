namespace Marrowgale.Game;

/// <summary>
/// The client of the account server. Once there is a token it fetches the account and the two catalogues; after
/// that, every change of the account is a request whose reply replaces <see cref="GameInfo"/>'s copy.
/// </summary>
public sealed partial class Server : Component
{
    static readonly PerWorld<bool> hasToken = new(() => false);

    readonly Dictionary<Query, Errand> inFlight = [];

    /// <summary>Requests made while a sign-in is under way, sent once it has brought a token.</summary>
    readonly List<Errand> awaitingToken = [];

    public static Server Instance => Sole<Server>.Required;

    public static string debugIp => GameServices.Current.Settings.DebugServerUrl;
    public static string realIp => GameServices.Current.Settings.ServerUrl;
    public static string ip => GameManager.IsDebugBuild && GameManager.isDebugTest ? debugIp : realIp;

    /// <summary>The token. Never log this.</summary>
    public static string toaken => SignInManager.token;

    public static bool getServerTokenSueecss => hasToken.Value;

    /// <summary>A request is on its way, waits for a sign-in, or waits to be sent again.</summary>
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

    /// <summary>What becomes of a request identical to one that is still on its way.</summary>
    enum Twin
    {
        /// <summary>It waits for the first one's outcome, and its own callbacks hear of it (a double tap).</summary>
        Shares,

        /// <summary>It fails at once: each one is a payment of its own, which the first one's reply cannot stand for.</summary>
        Fails,
    }

    /// <summary>
    /// Sends a request and later calls exactly one of the callbacks, never in the same call. Without a token it
    /// waits for the sign-in under way, or fails if there is none. A token that the server refuses after start-up
    /// is renewed by one quiet sign-in, after which the request is sent once more.
    /// </summary>
    void Request(Query query, Action<string>? successCb, Action? netErrorCb, Twin twin = Twin.Shares)
    {
        Log.Debug($"url  {query.Url(ip, "")}");
        if (inFlight.TryGetValue(query, out var first))
        {
            if (twin == Twin.Shares)
                first.Waiters.Add((successCb, netErrorCb));
            else if (netErrorCb is not null)
                CallLater(netErrorCb, 0);
            return;
        }
        var errand = new Errand(query);
        errand.Waiters.Add((successCb, netErrorCb));
        inFlight.Add(query, errand);
        Send(errand);
    }

    void Send(Errand errand)
    {
        if (toaken != "")
        {
            errand.SentWith = toaken;
            StartRoutine(Exchange.Get(errand.Query.Url(ip, toaken), outcome => Ended(errand, outcome)));
        }
        else if (SignInManager.IsSigningIn)
            awaitingToken.Add(errand);
        else
            CallLater(() => Finish(errand, NotSignedIn), 0);
    }

    void Ended(Errand errand, HttpOutcome outcome)
    {
        if (outcome.Unauthorized && loadPlayerSuccess && !errand.Renewed)
        {
            errand.Renewed = true;
            if (toaken != "" && toaken != errand.SentWith)
                Send(errand);
            else
                AwaitSignIn(errand);
            return;
        }
        Finish(errand, outcome);
    }

    /// <summary>Starts a quiet sign-in, unless one is under way, and sends the request again once it is done.</summary>
    void AwaitSignIn(Errand errand)
    {
        awaitingToken.Add(errand);
        if (!SignInManager.IsSigningIn)
        {
            Log.Warning("The server no longer knows the token; signing in again.");
            SignInManager.Instance.login();
        }
    }

    void Finish(Errand errand, HttpOutcome outcome)
    {
        inFlight.Remove(errand.Query);
        tokenRefused = outcome.Unauthorized;
        if (outcome.Succeeded)
        {
            Log.Debug(outcome.Text);
            foreach (var (took, _) in errand.Waiters)
                took?.Invoke(outcome.Text);
        }
        else
        {
            Trouble.Report(outcome.Text, $"{errand.Query.Path} failed. ");
            // A double tap of one button hears of its failure once.
            foreach (var failed in errand.Waiters.Select(waiter => waiter.Failed).Distinct())
                failed?.Invoke();
        }
    }

    /// <summary>The requests that waited for a token are sent with it.</summary>
    void SendAwaitingToken() => Release(Send);

    /// <summary>The sign-in that the waiting requests counted on has failed, and so do they.</summary>
    internal void SignInFailed() => Release(errand => Finish(errand, NotSignedIn));

    /// <summary>Hands each waiting request on; one that has to wait again joins a fresh list.</summary>
    void Release(Action<Errand> onward)
    {
        var waiting = awaitingToken.ToArray();
        awaitingToken.Clear();
        foreach (var errand in waiting)
            onward(errand);
    }

    static HttpOutcome NotSignedIn =>
        HttpOutcome.Failure("The game is not signed in.") with
        {
            Unauthorized = true,
        };

    /// <summary>A request on its way, and everyone who waits for its outcome.</summary>
    sealed class Errand(Query query)
    {
        public Query Query { get; } = query;
        public List<(Action<string>? Took, Action? Failed)> Waiters { get; } = [];

        /// <summary>The token it was last sent with.</summary>
        public string SentWith { get; set; } = "";

        /// <summary>It has been sent again after its token was refused, which happens only once.</summary>
        public bool Renewed { get; set; }
    }

    static bool IsPlayerRecord(PlayerData? player) => player?.extra is not null;
}
