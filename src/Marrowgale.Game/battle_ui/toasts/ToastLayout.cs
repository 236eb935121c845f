/*
 * Builds the canvas for toasts and the toast's own node tree. The manager gets Build as its
 * template and runs it only when no finished toast is free for reuse.
 */
namespace Marrowgale.Game;

/// <summary>The toast, and the canvas that keeps it above everything.</summary>
public static class ToastLayout
{
    public static Node BuildManager() =>
        Ui.Canvas(CanvasOrder.Toasts, new ToastManager { toastTemplate = new(Build) }.OnNode());

    [Template("Prefab/UI/Toast")]
    public static Node Build() =>
        new("Toast")
        {
            Children =
            {
                Ui.Image("ui/toast", 640, 80).As(out var bg),
                Ui.Label(size: 32).Sized(590, 60).As(out var text),
            },
            Components =
            {
                new ToastUI
                {
                    // The toast recolours and fades these two itself, so it needs them directly.
                    bg = bg,
                    text = text,
                    textColor = Color.Named("parchment5"),
                },
            },
        };
}
