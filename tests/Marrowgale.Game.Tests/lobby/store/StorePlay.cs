namespace Marrowgale.Game.Tests;

/// <summary>Shops by pointer.</summary>
static class StorePlay
{
    public static void Buy(HeadlessGame game, ProductGrid cell)
    {
        var button = cell.Node.FindAll<Button>().Single();
        Reveal(game, button);
        game.Tap(button);
        Settle(game);
    }

    /// <summary>Drags the list until a node is in the middle of the screen, or as near as it gets.</summary>
    public static void Reveal(HeadlessGame game, Node node)
    {
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center + new Vector2(20, Screen.Center.Y - node.Position.Y));
        game.Run(0.5f);
        game.Release();
    }

    public static void Settle(HeadlessGame game)
    {
        game.AwaitReplies();
        game.Run(TapGuard.Seconds + 0.05f);
    }
}
