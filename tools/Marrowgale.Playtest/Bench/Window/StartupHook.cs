using Marrowgale.Playtest;

/// <summary>
/// The runtime calls this, by its name and outside any namespace, in a program whose DOTNET_STARTUP_HOOKS names this
/// tool. That is how the benchmark gets into the game as it is shipped.
/// </summary>
static class StartupHook
{
    public static void Initialize() => Session.Board();
}
