/*
 * Raises toasts by event on a canvas of their own and follows them from showing to reuse.
 */
namespace Marrowgale.Game.Tests;

public sealed class ToastTests
{
    [Fact]
    public void Toasts_overlap_then_wait_in_the_pool_and_come_back_opaque()
    {
        using var game = HeadlessGame.Empty();
        var canvas = game.Add(ToastLayout.BuildManager());
        game.Step();

        Events.ShowToast(ToastType.GoldNotEnough);
        Events.ShowToast(ToastType.OpenAdFail);
        // Both are still readable after 2.1 seconds and gone by 2.3.
        game.Run(2.1f);
        Assert.Equal(["gold not enough.", "open ad fail."], game.VisibleTexts);
        game.Run(0.2f);
        Assert.Empty(game.VisibleTexts);

        Events.ShowToast(ToastType.DiamondNotEnough);
        game.Run(0.3f);
        Assert.Equal(["diamond not enough."], game.VisibleTexts);
        // Three toasts were shown with two objects, so the third reused one that had faded out.
        Assert.Equal(2, canvas.FindAll<ToastUI>().Count);
    }
}
