/*
 * Drives the bar and the level number from game events, which arrive as untyped arguments.
 * Starting publishes the instance, measures the bar, and then resets both displays; StartGame
 * resets them again.
 */
namespace Marrowgale.Game;

/// <summary>The experience bar and the hero's level.</summary>
public sealed class ExpManager : Listener
{
    /// <summary>What the bar shows until a run reports its experience.</summary>
    const float RestingShare = 0.65f;

    public required Node bar;
    public required ImageFont levelText;
    public required GameManager gameManager;

    float moveDis;

    public static ExpManager Instance => Sole<ExpManager>.Required;

    public void init() => resetData(null);

    public void resetData(object? _)
    {
        // A debug build can start from the level set on the GameManager, where 0 means none is
        // set; otherwise it is 1.
        updateLevel(GameManager.IsDebugBuild && gameManager.level != 0 ? gameManager.level : 1);
        updateBar(RestingShare);
    }

    /// <summary>
    /// Slides the bar left by its missing part. For a width of 400, a share of 0.65 gives -140, 0
    /// gives -400 and 1 gives 0.
    /// </summary>
    public void updateBar(object? share) =>
        bar.LocalPosition = new(Helper.ObjectToFloat(share!) * moveDis - moveDis, 0);

    /// <summary>
    /// The argument must be a boxed int; null or another number type throws.
    /// </summary>
    public void updateLevel(object? level) => levelText.text = ((int)level!).Text();

    protected override void onEvent()
    {
        Hear(GameEvent.StartGame, resetData);
        Hear(GameEvent.UpdateExp, updateBar);
        Hear(GameEvent.UpdatePlayerLevel, updateLevel);
    }

    protected override void Started()
    {
        Sole<ExpManager>.Publish(this);
        // Has to precede resetData, which places the bar by this width.
        moveDis = bar.Size.X;
        base.Started();
        resetData(null);
    }
}
