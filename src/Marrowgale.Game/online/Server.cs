namespace Marrowgale.Game;

/// <summary>
/// The client of the account server. Once there is a token it fetches the account and the two catalogues; after
/// that, every change of the account is a request whose reply replaces <see cref="GameInfo"/>'s copy. Whether there
/// is a token is <see cref="SignInManager.State"/>, which this queue only reads.
/// </summary>
public sealed partial class Server : Component
{
    readonly Dictionary<Query, Errand> inFlight = [];

    /// <summary>Requests made while there is no token, sent once a sign-in has brought one.</summary>
    readonly List<Errand> awaitingToken = [];

    /// <summary>How many requests have been sent, which numbers them.</summary>
    long sent;

    public static Server Instance => Sole<Server>.Required;

    public static string debugIp => GameServices.Current.Settings.DebugServerUrl;
    public static string realIp => GameServices.Current.Settings.ServerUrl;
    public static string ip => GameManager.IsDebugBuild && GameManager.isDebugTest ? debugIp : realIp;

    /// <summary>The token. Never log this.</summary>
    public static string toaken => SignInManager.token;

    public static bool getServerTokenSueecss => SignInManager.State == SignInState.SignedIn;

    /// <summary>A request is on its way or waits for a sign-in, or the account is being settled or fetched again.</summary>
    public bool IsBusy => inFlight.Count > 0 || isSettling || recovering;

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
        EventManager.Instance.Register(GameEvent.GetServerTokenSueecss, SignInChanged);
    }

    /// <summary>
    /// What a reply holds once it has been read: a record to apply, and what then follows; or a refusal. A request's
    /// reader gives null for a reply that cannot be used.
    /// </summary>
    /// <param name="Record">The player record, which replaces the account unless a newer one has come meanwhile.</param>
    /// <param name="Then">Raised once, however many callers wait.</param>
    readonly record struct Reading(PlayerData? Record, Action? Then = null)
    {
        /// <summary>The server read the request and turned it down, which changes nothing.</summary>
        public static Reading Refusal => new(null) { Refused = true };

        public bool Refused { get; private init; }
    }

    /// <summary>The callbacks of one caller. A caller that asks twice, as a double tap does, hears once.</summary>
    /// <param name="Redraw">Runs once the record is the server's again, if the request failed in doubt.</param>
    readonly record struct Caller(Action? Took, Action? Failed, Redraw? Redraw = null);

    /// <summary>What a failure says about the account on the screen.</summary>
    enum Doubt
    {
        /// <summary>
        /// The request may have changed the account, so the record is fetched again after a failure that leaves it
        /// unknown whether it did.
        /// </summary>
        Recheck,

        /// <summary>It changes nothing, or looks after its own failure.</summary>
        None,
    }

    /// <summary>What becomes of the request while there is no sign-in.</summary>
    enum Patience
    {
        /// <summary>It fails once the sign-in fails.</summary>
        Fails,

        /// <summary>It waits for the next sign-in, however long that takes.</summary>
        Waits,

        /// <summary>
        /// It waits for the next sign-in, and asks for one while the sign-in has failed. After a failure that leaves
        /// unknown what the server did with it, it is sent again unchanged, backing off, until the server answers: for
        /// a request that the server takes once however often it comes, so that its caller hears what became of it.
        /// </summary>
        Repeats,
    }

    /// <summary>
    /// Sends a request and later calls exactly one callback of each caller, never in the same call. A request
    /// identical to one that is still on its way shares that one's reply, which is read and raised once. Without a
    /// token it waits for the sign-in under way. A token that the server refuses is renewed by one quiet sign-in,
    /// after which the request is sent once more.
    /// </summary>
    void Request(
        Query query,
        Func<string, Reading?> read,
        Caller caller,
        Doubt doubt = Doubt.None,
        Patience patience = Patience.Fails
    )
    {
        Log.Debug($"url  {query.Url(ip, "")}");
        if (inFlight.TryGetValue(query, out var first))
        {
            first.Callers.AddOnce(caller);
            return;
        }
        var errand = new Errand(query, read, doubt, patience);
        errand.Callers.Add(caller);
        inFlight.Add(query, errand);
        Send(errand);
    }

    void Send(Errand errand)
    {
        switch (SignInManager.State)
        {
            case SignInState.SignedIn:
                (errand.SentWith, errand.Number) = (toaken, ++sent);
                StartRoutine(Exchange.Get(errand.Query.Url(ip, toaken), outcome => Ended(errand, outcome)));
                break;
            case SignInState.Failed when errand.Patience == Patience.Fails:
                CallLater(() => Finish(errand, NotSignedIn), 0);
                break;
            default:
                awaitingToken.Add(errand);
                if (SignInManager.State == SignInState.Failed && errand.Patience == Patience.Repeats)
                    CallLater(SignInForRepeats, errand.NextWait());
                break;
        }
    }

    /// <summary>
    /// Only the lobby offers Try Again, and a help that was paid for in a run holds its battle screen until the
    /// server answers it, so while the sign-in has failed such a request asks for one itself, backing off.
    /// </summary>
    void SignInForRepeats()
    {
        if (
            SignInManager.State == SignInState.Failed
            && awaitingToken.Exists(errand => errand.Patience == Patience.Repeats)
        )
            SignInManager.Instance.login();
    }

    void Ended(Errand errand, HttpOutcome outcome)
    {
        if (!outcome.Unauthorized)
        {
            Finish(errand, outcome);
            return;
        }
        bool renewedBefore = errand.Renewed;
        errand.Renewed = true;
        // It waits for a sign-in under way, or goes with a token that has come meanwhile.
        if (SignInManager.State != SignInState.SignedIn || errand.SentWith != toaken)
            Send(errand);
        else
        {
            awaitingToken.Add(errand);
            if (renewedBefore)
                SignInManager.Refused();
            else
            {
                Log.Warning("The server no longer knows the token; signing in again.");
                SignInManager.Instance.login();
            }
        }
    }

    void Finish(Errand errand, HttpOutcome outcome)
    {
        var reading = outcome.Succeeded ? errand.Read(outcome.Text) : null;
        if (reading is null && errand.Patience == Patience.Repeats && !outcome.Unauthorized)
        {
            Trouble.Report(
                outcome.Succeeded ? Exchange.Unusable : outcome.Text,
                $"{errand.Query.Path} failed, and is sent again. "
            );
            CallLater(() => Send(errand), errand.NextWait());
            return;
        }
        inFlight.Remove(errand.Query);
        if (reading is { Refused: false } took)
        {
            Log.Debug(outcome.Text);
            if (took.Record is { } record)
                Apply(record, errand.Number);
            took.Then?.Invoke();
            foreach (var caller in errand.Callers)
                caller.Took?.Invoke();
            EndRecoveryIfSound();
            return;
        }
        Trouble.Report(outcome.Succeeded ? Exchange.Unusable : outcome.Text, $"{errand.Query.Path} failed. ");
        foreach (var caller in errand.Callers)
            caller.Failed?.Invoke();
        // What the server did with a request that it refused, was never given, or refused the token of, is known:
        // nothing. No answer, a server's fault or a spoilt reply leave it unknown.
        if (errand.Doubt == Doubt.Recheck && reading is null && !outcome.Unauthorized)
            Recover(sent, errand.Callers.Select(static caller => caller.Redraw));
    }

    /// <summary>A new sign-in sends what waited for it and fetches what start-up still lacks; a failed one fails
    /// what would not wait.</summary>
    void SignInChanged(object? now)
    {
        if ((SignInState)now! == SignInState.SigningIn)
            return;
        var waiting = awaitingToken.ToArray();
        awaitingToken.Clear();
        foreach (var errand in waiting)
            Send(errand);
        if ((SignInState)now == SignInState.SignedIn)
            FetchMissing();
    }

    static HttpOutcome NotSignedIn =>
        HttpOutcome.Failure("The game is not signed in.") with
        {
            Unauthorized = true,
        };

    /// <summary>A request on its way, and everyone who waits for its outcome.</summary>
    sealed class Errand(Query query, Func<string, Reading?> read, Doubt doubt, Patience patience)
    {
        public Query Query { get; } = query;
        public Func<string, Reading?> Read { get; } = read;
        public Doubt Doubt { get; } = doubt;
        public Patience Patience { get; } = patience;
        public List<Caller> Callers { get; } = [];

        /// <summary>The token it was last sent with, and the number of that sending.</summary>
        public string SentWith { get; set; } = "";
        public long Number { get; set; }

        /// <summary>It has been sent again after its token was refused, which happens only once.</summary>
        public bool Renewed { get; set; }

        Backoff backoff;

        /// <summary>The seconds before it is sent again after a failure.</summary>
        public float NextWait() => backoff.Next();
    }

    static bool IsPlayerRecord(PlayerData? player) => player?.extra is not null;
}
