/*
 * Builds the node tree of the stage map and binds it to a ChooseLevelUI, which fills it when it
 * opens. Build makes the path layer and an empty grid first, then sets the picture, scroll area
 * and buttons around them, collecting through out variables the parts that the component needs.
 * The buttons get their handlers last, because those are methods of the finished component.
 * BuildCell is handed over as the template from which the map creates its cells.
 */
namespace Marrowgale.Game;

/// <summary>A theme's diorama over the path of its stages.</summary>
public static class StageMapLayout
{
    /// <summary>
    /// Five cells and four gaps make 5 * 104 + 4 * 26 = 624, which fits the content's width of 660;
    /// a change to either size, or to Columns, has to keep within that.
    /// </summary>
    const float Cell = 104;
    const float Gap = 26;

    /// <summary>It covers the bottom bar and leaves the header in view.</summary>
    public static ChooseLevelUI Build()
    {
        var grid = Ui.Grid(ChooseLevelUI.Columns, Cell, Gap);
        var lines = new Node("Path");
        // The height starts at zero and is set by ChooseLevelUI.refreshScrollContent once the grid
        // has its size. With the pivot at the top the content grows downwards, which the map's
        // offset of -Margin for path and grid counts on.
        var content = Ui.Group("Content", lines, grid).Sized(660, 0).Pivoted(0.5f, 1);
        // The numbers inside the panel fit together: the scroll area, 400 high and 6 below the
        // centre, reaches from 194 down to -206, and the plaque, 56 high at 235, ends at 207, so
        // the count of passed stages stays clear of the path. A greater ViewHeight would need a
        // taller panel.
        var map = LobbyBackdrop
            .Wall()
            .Holding(
                LobbyUi.Glow("purple3", 760, 0.5f).At(0, 230),
                Ui.Image("lobby/theme_1", 434, 372).As(out var diorama).Node.At(0, 250).Swaying(0, 5, 5),
                Ui.Ribbon(560, 38, out var name).At(0, 478),
                Arrow(-1).As(out var front),
                Arrow(1).As(out var next),
                Ui.Label(size: 26, color: "parchment4").Sized(640, 70).At(0, 32).As(out var description),
                Ui.Image("ui/panel", 726, 490)
                    .At(0, -274)
                    .Holding(
                        Ui.Scroll(content, 660, ChooseLevelUI.ViewHeight).At(0, -6).As(out var scroll),
                        Ui.Image("ui/plaque", 280, 56)
                            .At(0, 235)
                            .Holding(Ui.Label(size: 28, color: "gold4").As(out var passed))
                    ),
                Ui.IconButton("ui/back").At(-306, -592).As(out var back),
                Ui.Group(
                        "Start",
                        Ui.Button(
                                "gold",
                                440,
                                112,
                                Ui.Label(size: 44).As(out var caption),
                                LobbyUi.PriceTag("energy", 104, out var cost)
                            )
                            .As(out var enter),
                        BattleUi.WaitNotice().As(out var wait)
                    )
                    .At(0, -592)
                    .Attach(new StartWait { button = enter, notice = wait })
            )
            .Attach(
                new ChooseLevelUI
                {
                    lineContent = lines,
                    gridContent = grid,
                    gridTemplate = new(BuildCell),
                    scrollContent = content,
                    scrollRect = scroll,
                    unlockTipsText = passed,
                    themeNameText = name,
                    themeDescText = description,
                    EnterText = caption,
                    needEnergyText = cost,
                    themeIcon = diorama,
                    themeSpList = StageTabLayout.Dioramas(),
                    contentSizeFitterExtend = grid.Attach(new ContentSizeFitterExtend()),
                }
            );
        front.OnClick(map.clickFront);
        next.OnClick(map.clickNext);
        back.OnClick(map.clickBack);
        enter.OnClick(map.clickEnter);
        return map;
    }

    static Button Arrow(int direction)
    {
        var arrow = Ui.Image("ui/arrow", 84, 84);
        // A direction of -1 mirrors the picture alone, not the tappable group around it, which at
        // 110 by 180 is also larger than the picture and so easier to hit.
        arrow.Node.LocalScale = new(direction, 1);
        return Ui.Tappable(Ui.Group("Arrow", arrow).Sized(110, 180).At(312 * direction, 250));
    }

    static Node BuildCell()
    {
        // Padlock and star stand on the same spot, so they would cover each other if a cell showed
        // both.
        var node = Ui.Group(
                "Stage",
                Ui.Image("lobby/path_h_off").As(out var across),
                Ui.Image("lobby/path_v_off").As(out var down),
                LobbyUi.Glow("gold4", 190, 0.8f).As(out var halo),
                Ui.Image("lobby/stage_open").As(out var face),
                Ui.Label(size: 26).As(out var number),
                Ui.Image("ui/lock", 34, 34).At(0, -40).As(out var padlock),
                Ui.Image("ui/star_on", 36, 36).At(0, -40).As(out var star)
            )
            .Sized(Cell, Cell);
        var button = Ui.Tappable(node, dims: false);
        var cell = node.Attach(
            new ChooseLevelGrid
            {
                hSpList = Ui.Pictures("lobby/path_h_on", "lobby/path_h_off"),
                vSpList = Ui.Pictures("lobby/path_v_on", "lobby/path_v_off"),
                bgSpList = Ui.Pictures("lobby/stage_open", "lobby/stage_locked", "lobby/stage_chosen"),
                hLine = across,
                vLine = down,
                levelText = number,
                selectEffect = halo,
                bgImage = face,
                LockMark = padlock,
                ThroughMark = star,
                btn = button,
            }
        );
        // The button is made before the cell, which holds it in btn, so the handler can be set
        // only now that both exist.
        button.OnClick(cell.click);
        return cell;
    }
}
