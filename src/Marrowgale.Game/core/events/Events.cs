namespace Marrowgale.Game;

/// <summary>Short ways to raise a game-wide event.</summary>
public static class Events
{
    public static void Raise(GameEvent key, object? argument = null) =>
        EventManager.Instance.TriggerEvent(key, argument);

    /// <param name="path">One of the paths in <see cref="SoundEffectConfig"/>.</param>
    public static void PlaySound(string path) => Raise(GameEvent.PlaySoundEffect, path);

    public static void ShowToast(ToastType type) => Raise(GameEvent.ShowToast, type);
}
