namespace Marrowgale.Game;

/// <summary>
/// Signs the player in, trades the one-time code for the server's token, and is the one keeper of
/// <see cref="State"/>. Every change of it is raised as <see cref="GameEvent.GetServerTokenSueecss"/>, which is all that
/// the request queue hears of a sign-in.
/// </summary>
public sealed class SignInManager : Component
{
    static readonly PerWorld<SignInState> state = new(() => SignInState.SigningIn);
    static readonly PerWorld<bool> signedIn = new(() => false);
    static readonly PerWorld<string?> serverCode = new(() => null);
    static readonly PerWorld<string> serverToken = new(() => GameServices.Current.Settings.DefaultToken);

    public static SignInManager Instance => Sole<SignInManager>.Required;

    public static SignInState State => state.Value;

    /// <summary>The last sign-in through the platform worked, whatever became of its code.</summary>
    public static bool sign => signedIn.Value;

    /// <summary>Never log this.</summary>
    public static string? code => serverCode.Value;

    /// <summary>Empty while a sign-in is under way. Never log this.</summary>
    public static string token
    {
        get => serverToken.Value;
        private set => serverToken.Value = value;
    }

    public void login()
    {
        token = "";
        Enter(SignInState.SigningIn);
        if (GameManager.SkipsSignIn)
            Request(GameServices.Current.Settings.SkippedSignInCode);
        else
            GameServices.Current.SignIn.Authenticate(ProcessAuthentication);
    }

    /// <summary>The server has refused a token that a fresh sign-in gave, so asking it again is of no use.</summary>
    public static void Refused()
    {
        Trouble.Report("The server does not accept this game's sign-in.");
        Fail();
    }

    /// <summary>What an "/auth" reply holds: a token, or a failure that opens the sign-in error.</summary>
    internal static void TakeToken(HttpOutcome outcome)
    {
        if (!outcome.Succeeded)
        {
            Trouble.Report(outcome.Text, "Request error  ");
            Fail();
            return;
        }
        Log.Debug("Request success  ");
        token = Exchange.Read(outcome.Text, ProtocolJson.Default.ServerTokenResult)?.token ?? "";
        if (token == "")
        {
            Trouble.Report(Exchange.Unreadable, "/auth: ");
            Fail();
            return;
        }
        Log.Debug("获取token 成功");
        Enter(SignInState.SignedIn);
    }

    protected override void Started()
    {
        Sole<SignInManager>.Publish(this);
        if (!GameManager.isDebugTest)
            login();
    }

    void ProcessAuthentication(int status)
    {
        signedIn.Value = status == ISignIn.Success;
        if (sign)
        {
            Log.Debug("Sign success ");
            GameServices.Current.SignIn.RequestServerCode(forceRefresh: false, TakeCode);
            return;
        }
        Log.Warning("Sign fail ");
        serverCode.Value = null;
        // The status may come at once, before the error screen has started to listen.
        CallLater(Fail, 0);
    }

    void TakeCode(string oneTimeCode)
    {
        Log.Debug("The one-time code has arrived.");
        serverCode.Value = oneTimeCode;
        Request(oneTimeCode);
    }

    void Request(string oneTimeCode)
    {
        string url = $"{Server.realIp}/auth?type=google&code=";
        Log.Debug($"Request {url}");
        StartRoutine(Exchange.Get(url + Uri.EscapeDataString(oneTimeCode), TakeToken));
    }

    static void Fail()
    {
        Enter(SignInState.Failed);
        Events.Raise(GameEvent.OpenLoadingErrorUI, LoginErrorCode.SignInError);
    }

    static void Enter(SignInState next)
    {
        state.Value = next;
        Events.Raise(GameEvent.GetServerTokenSueecss, next);
    }
}
