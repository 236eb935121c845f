/*
 * Builds the bar's board, the plate that marks the chosen tab, and one MainButton for each entry
 * of the table. The manager is attached before the tabs because each tab keeps a reference to it.
 * Build then links neighbours and fills the manager's list from left to right. Widths and x
 * positions are left to the manager, which lays the tabs out whenever it highlights one.
 */
namespace Marrowgale.Game;

/// <summary>The five tabs along the lobby's lower edge.</summary>
public static class BottomBarLayout
{
    /// <summary>
    /// The order is a contract: an entry's place becomes the button's index, and must agree with
    /// LobbyTab and with the manager's table of screens.
    /// </summary>
    static readonly (string Picture, string Caption)[] tabs =
    [
        ("codex", "Codex"),
        ("equip", "Equipment"),
        ("stage", "Battle"),
        ("talent", "Talents"),
        ("store", "Store"),
    ];

    public static Node Build()
    {
        var plate = Ui.Image("lobby/tab_plate");
        // Puts the pivot 70 above the plate's lower edge, half the bar's height. Placed at a tab's
        // centre, the plate then stands on the bar's lower edge and only its top sticks out.
        plate.Pivoted(0.5f, TabArea.BarHeight / 2 / plate.Node.Size.Y);
        var board = Ui.Image("lobby/tab_bar", Screen.Width, TabArea.BarHeight)
            .At(0, TabArea.Bottom - TabArea.BarHeight / 2)
            .Holding(plate)
            .Node;
        board.BlocksPointer = true;

        var bar = board.Attach(new MainUIButtonManager { moveBtnBg = plate });
        for (int i = 0; i < tabs.Length; i++)
        {
            var tab = Tab(bar, i);
            // Read before this tab joins the list, so it yields the tab to the left, or null for
            // the first one.
            tab.leftBtn = bar.list.LastOrDefault();
            tab.leftBtn?.rightBtn = tab;
            bar.list.Add(tab);
            board.Add(tab);
        }
        return bar;
    }

    static MainButton Tab(MainUIButtonManager bar, int index)
    {
        var (name, caption) = tabs[index];
        string picture = $"lobby/tab_{name}";
        var node = Ui.Group(
                caption,
                Ui.Group(
                        "Normal",
                        Ui.Image(picture, 92, 92).At(0, -10).As(out var icon),
                        Ui.Image("ui/lock", 44, 44).At(30, -38).As(out var padlock)
                    )
                    .As(out var normal),
                Ui.Group(
                        "Chosen",
                        Ui.Image(picture).At(0, 30).As(out var chosenIcon),
                        Ui.Label(caption, 30, "gold5").At(0, -43)
                    )
                    .Popping()
                    .As(out var chosen)
            )
            .Sized(MainUIButtonManager.TabWidth, TabArea.BarHeight);

        var tab = node.Attach(
            new MainButton
            {
                chooseTran = chosen,
                normalTran = normal,
                normalIcon = icon,
                selectIcon = chosenIcon,
                mainUIButtonManager = bar,
                index = index,
                normalIconSpList = Ui.Pictures($"{picture}_locked", picture),
                lockImg = padlock,
            }
        );
        Ui.Tappable(node, tab.click);
        return tab;
    }
}
