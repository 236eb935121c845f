namespace Marrowgale.Game;

/// <summary>Shows a toast for every <see cref="GameEvent.ShowToast"/>, reusing those that have finished.</summary>
public sealed class ToastManager : Listener
{
    static readonly PerWorld<List<ToastUI>> pool = new(() => []);

    public required Template toastTemplate;

    static List<ToastUI> toastList => pool.Value;

    public static void removeToast(ToastUI toast) => toastList.AddOnce(toast);

    public void showToast(ToastType type) => getToastUI().init(type);

    protected override void onEvent() => Hear(GameEvent.ShowToast, showToast);

    void showToast(object? type) => showToast((ToastType)type!);

    ToastUI getToastUI() => toastList.Find(toast => !toast.Node.Active) ?? createToast();

    ToastUI createToast() => toastTemplate.Create<ToastUI>(Node);
}
