namespace Marrowgale.Game;

/// <summary>The ice crystal's chill, which slows a monster by the item's level.</summary>
public sealed class BingJieJing2 : BuffBase
{
    public static Type mytype => typeof(BingJieJing2);

    public override void onInit() => info.speedMultiply = LevelOf(PlayerAssistId.BingJieJing) * -0.1f;
}
