namespace Marrowgale.Game;

/// <summary>
/// The client of the account server. Once there is a token it fetches the account and the two catalogues; after
/// that, every change of the account is a request whose reply replaces <see cref="GameInfo"/>'s copy. Whether there
/// is a token is <see cref="SignInManager.State"/>, which this queue only reads.
/// </summary>
/// <remarks>
/// A request's whole life is here: it joins <see cref="queue"/>, waits there for a token, for the request it stands
/// behind and for the end of any wait; is sent; and, once it ends, its <see cref="Verdict"/> and its
/// <see cref="RequestKind"/> decide in <see cref="RequestKinds.React"/> whether it is done, failed, or sent again.
/// </remarks>
public sealed partial class Server : Component
{
    /// <summary>Every request that has not ended, in the order asked for.</summary>
    readonly List<Errand> queue = [];

    /// <summary>How many requests have been sent, which numbers them.</summary>
    long sent;

    /// <summary>The waits' own chance, drawn apart from the battle's.</summary>
    Random waitChance = null!;

    public static Server Instance => Sole<Server>.Required;

    public static string debugIp => GameServices.Current.Settings.DebugServerUrl;
    public static string realIp => GameServices.Current.Settings.ServerUrl;
    public static string ip => GameManager.IsDebugBuild && GameManager.isDebugTest ? debugIp : realIp;

    /// <summary>The token. Never log this.</summary>
    public static string toaken => SignInManager.token;

    public static bool getServerTokenSueecss => SignInManager.State == SignInState.SignedIn;

    /// <summary>A request is on its way or waits to be sent.</summary>
    public bool IsBusy => queue.Count > 0;

    protected override void Created()
    {
        waitChance = new Random(unchecked(World.Current.Options.Seed * 7919 + 17));
        onEvent();
        TakeUnsentReports();
    }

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

    /// <summary>Sends what is due, every frame, paused or not.</summary>
    protected override void Frame() => Pump();

    /// <summary>
    /// Queues a request, and later calls exactly one callback of each caller, never in the same call. A request
    /// identical to one that has not ended shares that one's outcome, which is read and raised once.
    /// </summary>
    /// <param name="behind">What must have ended, or ended so many sendings, before this one is sent.</param>
    Errand Request(
        Query query,
        Func<string, Reading?> read,
        Caller caller,
        RequestKind kind = RequestKind.Read,
        (Errand, int)[]? behind = null
    )
    {
        Log.Debug($"url  {query.Url(ip, "")}");
        if (Find(query) is { } first)
        {
            first.Callers.AddOnce(caller);
            return first;
        }
        var errand = new Errand(query, kind, read) { Behind = behind ?? [] };
        errand.Callers.Add(caller);
        queue.Add(errand);
        Pump();
        return errand;
    }

    /// <summary>The request of that query that has not ended. Screens ask this every frame, so it makes no closure.</summary>
    Errand? Find(Query query)
    {
        foreach (var errand in queue)
        {
            if (errand.Query == query)
                return errand;
        }
        return null;
    }

    /// <summary>
    /// Sends each waiting request whose time has come, if there is a token. While the sign-in has failed, what
    /// cannot outlast it fails, and what asks for a sign-in asks, backing off.
    /// </summary>
    void Pump()
    {
        // It runs every frame, and most frames find nothing waiting whose time has come.
        if (!HasDue())
            return;
        bool askedForSignIn = false;
        foreach (var errand in queue.ToArray())
        {
            // One that an earlier step of this pass has sent or ended is left as it is.
            if (!queue.Contains(errand) || !IsDue(errand))
                continue;
            switch (SignInManager.State)
            {
                case SignInState.SignedIn:
                    Send(errand);
                    break;
                case SignInState.Failed when !errand.Kind.OutlastsSignIn():
                    Finish(errand, Reaction.Fail, null, NotSignedIn);
                    break;
                case SignInState.Failed when errand.Kind.AsksForSignIn() && !askedForSignIn:
                    askedForSignIn = true;
                    SignInManager.Instance.login();
                    break;
            }
        }
    }

    bool HasDue()
    {
        foreach (var errand in queue)
        {
            if (IsDue(errand))
                return true;
        }
        return false;
    }

    /// <summary>It waits to be sent, its wait is over, and what it stands behind has gone far enough.</summary>
    bool IsDue(Errand errand) => !errand.IsOnItsWay && Time.Now >= errand.NotBefore && !IsHeld(errand);

    /// <summary>Whether a request that it stands behind is still in the queue and has not ended enough sendings.</summary>
    bool IsHeld(Errand errand)
    {
        foreach (var (ahead, ends) in errand.Behind)
        {
            if (ahead.Ends < ends && queue.Contains(ahead))
                return true;
        }
        return false;
    }

    void Send(Errand errand)
    {
        (errand.IsOnItsWay, errand.SentWith, errand.Number) = (true, toaken, ++sent);
        StartRoutine(Exchange.Get(errand.Query.Url(ip, toaken), outcome => Ended(errand, outcome)));
    }

    void Ended(Errand errand, HttpOutcome outcome)
    {
        errand.IsOnItsWay = false;
        errand.Ends++;
        var verdict = Sort(outcome, errand.Read, out var reading);
        if (verdict == Verdict.Unauthorized)
        {
            Renew(errand);
            return;
        }
        // A token renewed once is renewed again when it runs out another time.
        errand.Renewed = false;
        var reaction = errand.Kind.React(verdict, answeredBefore: !errand.InDoubt);
        errand.InDoubt |= verdict == Verdict.Unknown;
        if (reaction == Reaction.SendAgain)
        {
            WaitAfterFailure(errand);
            Trouble.Report(Describe(outcome), $"{errand.Query.Path} failed, and is sent again. ");
            if (errand.Kind == RequestKind.Recheck)
                TellImpatient();
            return;
        }
        Finish(errand, reaction, reading, outcome);
    }

    /// <summary>
    /// Puts off the next sending, for longer while the server keeps failing: as long as a minute for what no one
    /// watches, but only a few seconds for what a screen waits on, so that it goes on soon after the server is back.
    /// </summary>
    void WaitAfterFailure(Errand errand)
    {
        errand.Failures++;
        errand.NotBefore = Time.Now + errand.Waits.Next(waitChance, errand.Kind.LongestWait());
    }

    /// <summary>
    /// A token that the server refuses is renewed by one quiet sign-in, after which the request is sent once more;
    /// a second refusal is the sign-in's failure. It waits meanwhile, or goes with a token that has come.
    /// </summary>
    void Renew(Errand errand)
    {
        bool renewedBefore = errand.Renewed;
        errand.Renewed = true;
        if (SignInManager.State != SignInState.SignedIn || errand.SentWith != toaken)
            Pump();
        else if (renewedBefore)
            SignInManager.Refused();
        else
        {
            Log.Warning("The server no longer knows the token; signing in again.");
            SignInManager.Instance.login();
        }
    }

    /// <summary>Ends a request: each caller hears of it once, and a request in doubt puts the record in doubt.</summary>
    void Finish(Errand errand, Reaction reaction, Reading? reading, HttpOutcome outcome)
    {
        queue.Remove(errand);
        if (reaction == Reaction.Took && reading is { } took)
        {
            Log.Debug(outcome.Text);
            if (took.Record is { } record)
                Apply(record, errand.Number);
            took.Then?.Invoke();
            foreach (var caller in errand.Callers)
                caller.Took?.Invoke();
            EndRecoveryIfSound();
        }
        else
        {
            Trouble.Report(Describe(outcome), $"{errand.Query.Path} failed. ");
            endingInDoubt = reaction == Reaction.FailInDoubt;
            try
            {
                foreach (var caller in errand.Callers)
                    caller.Failed?.Invoke();
            }
            finally
            {
                endingInDoubt = false;
            }
            if (reaction == Reaction.FailInDoubt)
                Recover(sent, errand.Callers.Select(static caller => caller.Redraw));
        }
        Pump();
    }

    /// <summary>The callers that hear of a failure now cannot tell whether the server did what they asked.</summary>
    bool endingInDoubt;

    /// <summary>
    /// Sorts how a request ended. A status is the server's own answer only if the server gives it, with its own
    /// reason: one from anything on the way, as a proxy's, leaves unknown what the server did.
    /// </summary>
    static Verdict Sort(HttpOutcome outcome, Func<string, Reading?> read, out Reading? reading)
    {
        reading = null;
        if (outcome.Unauthorized)
            return Verdict.Unauthorized;
        if (outcome.Succeeded)
        {
            reading = read(outcome.Text);
            return reading is null ? Verdict.Unknown
                : reading.Value.Refused ? Verdict.Refused
                : Verdict.Took;
        }
        if (!ServersOwn.Contains(outcome.Status) || Exchange.Reason(outcome.Body) is null)
            return Verdict.Unknown;
        return outcome.Status >= 500 ? Verdict.NotNow : Verdict.Refused;
    }

    /// <summary>
    /// The statuses that the server gives besides a success and an unknown token, each with a reason of its own: an
    /// unknown request or method, a fault of its own, and storage that it cannot use. A gateway's, as 502 or 504, is
    /// never among them.
    /// </summary>
    static readonly int[] ServersOwn = [404, 405, 500, 503];

    static string Describe(HttpOutcome outcome) => outcome.Succeeded ? Exchange.Unusable : outcome.Text;

    /// <summary>A sign-in that has ended sends what waited for it, or fails what would not wait.</summary>
    void SignInChanged(object? now)
    {
        var state = (SignInState)now!;
        if (state == SignInState.SigningIn)
            return;
        foreach (var errand in queue)
        {
            // What waited for the sign-in goes now; what asks for one asks again after a wait.
            if (state == SignInState.SignedIn)
                errand.NotBefore = 0;
            else if (errand.Kind.AsksForSignIn())
            {
                // A sign-in that failed kept it from the server, as no answer would have.
                WaitAfterFailure(errand);
            }
        }
        Pump();
        if (state == SignInState.SignedIn)
            FetchMissing();
    }

    static HttpOutcome NotSignedIn =>
        HttpOutcome.Failure("The game is not signed in.") with
        {
            Unauthorized = true,
        };
}
