namespace Marrowgale.Game;

/// <summary>The parts that the compound and resolve screens are both built from.</summary>
public sealed class ForgeFrame
{
    /// <summary>The height of the picked pieces.</summary>
    public const float PicksY = 392;

    const float AmountsY = 196;

    /// <param name="amountsCaption">Says what the gold and the drawings are.</param>
    /// <param name="picks">The cells of the picked pieces with their surroundings.</param>
    public ForgeFrame(bool compounds, string hint, string amountsCaption, Node picks)
    {
        const float barY = TabArea.Bottom - TabArea.BarHeight / 2;
        const float compoundX = -90,
            resolveX = 200;

        // The header stays in sight and in reach.
        var wall = new Node("Wall").Sized(Screen.Width, Screen.Height).At(0, -TabArea.HeaderHeight);
        wall.Clips = true;
        wall.Add(LobbyBackdrop.Wall().At(0, TabArea.HeaderHeight));
        var light = Ui.Rays(520).At(0, PicksY + TabArea.HeaderHeight);
        light.Color = Color.White.Faded(0.25f);
        Node = Ui.Group(
            compounds ? "EquipCompoundUI" : "EquipResolveUI",
            wall.Holding(light),
            picks.At(0, PicksY),
            Ui.Label(hint, 26, "parchment4").Sized(700, 36).At(0, 266),
            Ui.Label(amountsCaption, 28, "gold4", TextAlign.Right).At(-196, AmountsY),
            Amount(Ui.Image("ui/icon_gold", 60, 60), out Gold).At(-70, AmountsY),
            Amount(Ui.Icon(66).As(out DrawingIcon), out Drawings).At(140, AmountsY),
            Ui.Button("gold", compounds ? "Compound!" : "Resolve!", 340).At(0, 106).As(out Confirm),
            BagLayout.Build(42, TabArea.Bottom, out Bag),
            Ui.Image("lobby/tab_bar", Screen.Width, TabArea.BarHeight).At(0, barY),
            Ui.Image("lobby/tab_plate", 290, 150).At(compounds ? compoundX : resolveX, barY + 5),
            Ui.IconButton("ui/back").At(-306, barY - 8).As(out Back),
            Tab("Compound", "ui/icon_anvil").At(compoundX, barY).As(out CompoundTab),
            Tab("Resolve", "ui/icon_hammer").At(resolveX, barY).As(out ResolveTab)
        );
    }

    public readonly Node Node;
    public readonly Bag Bag;
    public readonly Text Gold,
        Drawings;
    public readonly Image DrawingIcon;
    public readonly Button Confirm,
        Back,
        CompoundTab,
        ResolveTab;

    /// <summary>The socket in which a picked piece is shown.</summary>
    public static Node Socket(float scale, out EquipGrid cell) =>
        Ui.Image("ui/slot_empty", 128, 128).Scaled(scale).Holding(CellLayout.Equip().Hidden().As(out cell));

    /// <summary>Puts the screen on the frame and binds the buttons to it.</summary>
    public T Finish<T>(T screen)
        where T : ForgeScreen
    {
        Confirm.OnClick(screen.clickConfirm);
        Back.OnClick(screen.clickBack);
        CompoundTab.OnClick(screen.clickCompound);
        ResolveTab.OnClick(screen.clickResolve);
        return Node.Attach(screen);
    }

    static Node Amount(Image icon, out Text amount) =>
        Ui.Image("ui/pill", 180, 48)
            .Holding(icon.At(-72, 0), Ui.Label(size: 30).Sized(120, 40).At(18, 0).As(out amount));

    static Button Tab(string caption, string icon) =>
        Ui.Tappable(
            Ui.Group(caption, Ui.Image(icon, 70, 70).At(0, 14), Ui.Label(caption).At(0, -42)).Sized(280, 130)
        );
}
