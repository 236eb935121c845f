namespace Marrowgale.Game;

/// <summary>The title screen. It stays until the account has arrived, and builds the lobby behind itself.</summary>
public sealed class LoadingUI : LoadingBarScreen
{
    /// <summary>How far the bar must have come before the lobby is built.</summary>
    const float LobbyProgress = 0.5f;

    public required Template normalPhoneCanvas1;
    public required Template normalPhoneCanvas2;
    public required Template shortPhoneCanvas1;
    public required Template shortPhoneCanvas2;

    bool createPhoneed;
    bool alreadyCreatePhone;

    /// <summary>The store is not waited for: its tab stays shut until the catalogue is there.</summary>
    static bool DataAreIn =>
        Server.getServerTokenSueecss
        && Server.Instance is { loadPlayerSuccess: true, loadThemeLevelAwardSuccess: true };

    protected override void Created() => Sole<LoadingUI>.Publish(this);

    public void createPhone()
    {
        alreadyCreatePhone = true;
        createNormalPhone();
    }

    public void createNormalPhone() => CreateLobby(normalPhoneCanvas1, normalPhoneCanvas2);

    public void createSortPhone() => CreateLobby(shortPhoneCanvas1, shortPhoneCanvas2);

    protected override void Progressed(float progress)
    {
        if (progress < LobbyProgress || !DataAreIn)
            return;
        if (!alreadyCreatePhone)
            createPhone();
        // Screens hide themselves when they start, so a lobby built in this very frame must not show yet.
        else if (progress >= 1)
            Node.Active = false;
    }

    void CreateLobby(Template first, Template second)
    {
        if (createPhoneed)
            return;
        first.Create();
        second.Create();
        createPhoneed = true;
    }
}
