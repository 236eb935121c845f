namespace Marrowgale.Game;

/// <summary>The lobby's two canvases. In each, a later screen lies over an earlier one.</summary>
public static class LobbyLayout
{
    [Template("Prefab/Lobby/Canvas1")]
    public static Node BuildTabs()
    {
        var stageMap = StageMapLayout.Build();
        return Ui.Canvas(
            CanvasOrder.Lobby,
            LobbyBackdrop.Build(),
            // The tabs.
            BookLayout.Build(),
            StageTabLayout.Build(stageMap),
            EquipmentLayout.Build(),
            TalentLayout.Build(),
            StoreLayout.Build(),
            // What frames them.
            BottomBarLayout.Build(),
            stageMap,
            // Pages that cover the bar. Play never opens them.
            AchievementLayout.Build(),
            RecipeLayout.Build(),
            HeroPageLayout.Build(),
            MapPageLayout.Build(),
            HeaderLayout.Build()
        );
    }

    [Template("Prefab/Lobby/Canvas2")]
    public static Node BuildDialogs() =>
        Ui.Canvas(
            CanvasOrder.LobbyDialogs,
            // Screens that cover the header and the bar.
            StageAwardLayout.Build(),
            StageAwardLayout.BuildResult(),
            // The tips, which any screen may open.
            TipLayout.BuildEnergy(),
            TipLayout.BuildGold(),
            TipLayout.BuildDiamond(),
            // The tutorial.
            TutorialLayout.BuildRockerTip(),
            TutorialLayout.BuildUnlockTip(),
            TutorialLayout.BuildMask()
        );
}
