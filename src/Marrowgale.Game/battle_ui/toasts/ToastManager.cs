namespace Marrowgale.Game;

/// <summary>
/// Shows a toast for every <see cref="GameEvent.ShowToast"/>, reusing those that have finished. Those raised while
/// the title screen is up wait for the lobby: they would rise over the logo, and the lobby shows the gold and
/// diamonds that they speak of.
/// </summary>
public sealed class ToastManager : Listener
{
    static readonly PerWorld<List<ToastUI>> pool = new(() => []);

    public required Template toastTemplate;

    readonly List<ToastType> held = [];

    static List<ToastUI> toastList => pool.Value;

    public static void removeToast(ToastUI toast) => toastList.AddOnce(toast);

    public void showToast(ToastType type)
    {
        if (TitleIsUp)
            held.Add(type);
        else
            getToastUI().init(type);
    }

    protected override void onEvent() => Hear(GameEvent.ShowToast, showToast);

    protected override void Frame()
    {
        if (held.Count == 0 || TitleIsUp)
            return;
        foreach (var type in held)
            getToastUI().init(type);
        held.Clear();
    }

    static bool TitleIsUp => Sole<LoadingUI>.OrNull is { Node.Active: true };

    void showToast(object? type) => showToast((ToastType)type!);

    ToastUI getToastUI() => toastList.Find(toast => !toast.Node.Active) ?? createToast();

    ToastUI createToast() => toastTemplate.Create<ToastUI>(Node);
}
