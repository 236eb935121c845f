namespace Marrowgale.Game;

/// <summary>Reports a start-up step that failed, and repeats it on request.</summary>
public sealed class LoadingErrorUI : UIScreen
{
    public required Text errorText;
    public required Text ReasonText;

    // The two catalogues are fetched side by side, so both can fail before the player answers.
    readonly List<LoginErrorCode> failedSteps = [];
    bool awaitsLobby;

    /// <summary>The step that failed last.</summary>
    public LoginErrorCode loginErrorCode { get; private set; }

    public void open(object? o)
    {
        loginErrorCode = (LoginErrorCode)o!;
        failedSteps.AddOnce(loginErrorCode);
        errorText.Value = $"Error Code: {loginErrorCode}";
        ReasonText.Value = Trouble.Latest;
        // The lobby does not wait for the store's catalogue, so its failure may find the player in a run.
        awaitsLobby = Sole<StartUI>.OrNull is { Node.Active: false };
        if (!awaitsLobby)
            show();
    }

    public void close(object? _) => hide();

    public void clickTryAgain()
    {
        again();
        hide();
    }

    public void again()
    {
        var steps = failedSteps.ToArray();
        failedSteps.Clear();
        foreach (var step in steps)
            Repeat(step);
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenLoadingErrorUI, open);
        Hear(GameEvent.CloseLoadingErrorUI, close);
        Hear(GameEvent.OpenStartUI, LobbyReturned);
        Hear(GameEvent.GetServerTokenSueecss, SignInChanged);
    }

    /// <summary>A sign-in that succeeds mends its error, also when the game asked for it without a tap.</summary>
    void SignInChanged(object? now)
    {
        if ((SignInState)now! != SignInState.SignedIn || !failedSteps.Remove(LoginErrorCode.SignInError))
            return;
        if (failedSteps.Count > 0)
            return;
        awaitsLobby = false;
        hide();
    }

    void LobbyReturned(object? _)
    {
        if (awaitsLobby)
            show();
        awaitsLobby = false;
    }

    static void Repeat(LoginErrorCode step)
    {
        switch (step)
        {
            case LoginErrorCode.SignInError:
                SignInManager.Instance.login();
                break;
            case LoginErrorCode.LoadPlayerDataError:
                Server.Instance.loadPlayer();
                break;
            case LoginErrorCode.LoadStoreError:
                Server.Instance.loadStore();
                break;
            case LoginErrorCode.LoadThemeLevelAwardError:
                Server.Instance.loadThemeLevelAward();
                break;
        }
    }
}
