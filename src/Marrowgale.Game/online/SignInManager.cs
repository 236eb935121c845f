namespace Marrowgale.Game;

/// <summary>Signs the player in at start-up, and trades the one-time code for the server's token.</summary>
public sealed class SignInManager : Component
{
    static readonly PerWorld<bool> signedIn = new(() => false);
    static readonly PerWorld<bool> signingIn = new(() => false);
    static readonly PerWorld<string?> serverCode = new(() => null);
    static readonly PerWorld<string> serverToken = new(() => GameServices.Current.Settings.DefaultToken);

    public static SignInManager Instance => Sole<SignInManager>.Required;

    /// <summary>The last sign-in worked.</summary>
    public static bool sign => signedIn.Value;

    /// <summary>From the start of a sign-in until it has brought a token or failed.</summary>
    public static bool IsSigningIn => signingIn.Value;

    /// <summary>Never log this.</summary>
    public static string? code => serverCode.Value;

    /// <summary>Empty while a sign-in is under way. Never log this.</summary>
    public static string token
    {
        get => serverToken.Value;
        set => serverToken.Value = value;
    }

    public void login()
    {
        token = "";
        signingIn.Value = true;
        if (GameManager.SkipsSignIn)
            Request(GameServices.Current.Settings.SkippedSignInCode);
        else
            GameServices.Current.SignIn.Authenticate(ProcessAuthentication);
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

    static void TakeToken(HttpOutcome outcome)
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
        signingIn.Value = false;
        Events.Raise(GameEvent.GetServerTokenSueecss);
    }

    static void Fail()
    {
        signingIn.Value = false;
        Events.Raise(GameEvent.OpenLoadingErrorUI, LoginErrorCode.SignInError);
        Sole<Server>.OrNull?.SignInFailed();
    }
}
