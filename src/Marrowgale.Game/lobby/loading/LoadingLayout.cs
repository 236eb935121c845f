/*
 * Puts together three node trees and returns each inside a canvas with its own order. Each method
 * first builds the nodes, catching through out parameters those that the screen's component needs,
 * then attaches that component and hands them over. The error and entering screens also wire a
 * button to a method of the component that Attach returns. The title and entering screens share
 * Cover, Progress and Actor, while the error screen is a modal dialog. Progress leaves the bar's
 * fill in its empty position, which LoadingBarScreen reads when it starts.
 */
namespace Marrowgale.Game;

/// <summary>Builds the title, error and entering screens, each on a canvas of its own.</summary>
public static class LoadingLayout
{
    /// <summary>
    /// Both the bar's width and the distance its fill slides. LoadingBarScreen scales the start
    /// position by the progress still to go, so at 0.25 the fill stands at 0.75 * -540 = -405.
    /// </summary>
    const float BarTravel = 540;

    public static Node BuildTitle()
    {
        var screen = Cover(
            "Loading",
            Ui.Image("title/scene"),
            Ui.Image("title/logo").At(0, 400),
            Actor("m2", "walk", 1.25f, facesRight: true, flies: true).At(-175, 25),
            Actor("m5", "walk", 1.15f, flies: true).At(120, 30),
            Actor("m3", "walk", 1.2f).At(265, -265),
            Actor("m6", "walk", 1.25f, facesRight: true).At(-255, -268),
            Actor("hero", "standby", 2.5f).At(0, -280),
            Actor("m1", "walk", 1.5f, facesRight: true).At(-175, -415),
            Actor("m4", "walk", 1.5f).At(175, -425),
            Progress(out var bar, out var caption)
        );

        // The screen has one shape, so the lobby for short screens is the same lobby.
        Template tabs = Template.Load("Prefab/Lobby/Canvas1"),
            dialogs = Template.Load("Prefab/Lobby/Canvas2");
        // LoadingUI creates both templates together, once the bar is half way and the account's
        // data are in.
        screen.Attach(
            new LoadingUI
            {
                bar = bar,
                loadingText = caption,
                normalPhoneCanvas1 = tabs,
                normalPhoneCanvas2 = dialogs,
                shortPhoneCanvas1 = tabs,
                shortPhoneCanvas2 = dialogs,
            }
        );
        return Ui.Canvas(CanvasOrder.Loading, screen);
    }

    public static Node BuildError()
    {
        var screen = Ui.Modal(
            "LoadingError",
            // The reason holds the system's own words and a file's full name, so it has room for nine lines.
            Ui.Dialog("Could Not Start", 700, 780)
                .Holding(
                    Actor("m5", "walk", 1.5f, flies: true).At(0, 178),
                    Ui.Label("", 26, "gold4").Sized(600, 40).At(0, 150).As(out var code),
                    Ui.Image("ui/parchment", 600, 340)
                        .At(0, -52)
                        .Holding(Ui.Ink("", 28).Sized(550, 304).As(out var reason)),
                    Ui.Button("gold", "Try Again", 320).At(0, -296).As(out var retry)
                )
        );
        // A retry repeats each step that has failed since the last one, then hides the dialog.
        retry.OnClick(
            screen.Attach(new LoadingErrorUI { errorText = code, ReasonText = reason }).clickTryAgain
        );
        return Ui.Canvas(CanvasOrder.LoadingError, screen);
    }

    public static Node BuildEntering()
    {
        var screen = Cover(
            "Entering",
            LobbyBackdrop.Wall(),
            Ui.Rays(900).At(0, 90),
            Ui.Image("lobby/theme_1").At(0, 70).As(out var picture),
            Ui.Label("", 60, "gold4").Sized(690, 80).At(0, 490).As(out var theme),
            Ui.Label("", 38).At(0, 415).As(out var stage),
            Actor("m1", "walk", 1.1f, facesRight: true).At(-190, -490),
            Actor("m2", "walk", 1.1f, facesRight: true, flies: true).At(-85, -440),
            Actor("hero", "walk", 1.4f, facesRight: true).At(110, -490),
            // The entry waits for the last run's report, which the player need not do.
            ReportNotice.Build().At(0, -290),
            Ui.IconButton("ui/back").At(-306, 592).As(out var back),
            Progress(out var bar, out var caption)
        );
        var entering = screen.Attach(
            new EnterGameLoadingUI
            {
                bar = bar,
                loadingText = caption,
                ThemePicture = picture,
                ThemeText = theme,
                StageText = stage,
                ThemePictures = Ui.Pictures("lobby/theme_1", "lobby/theme_2"),
                BackButton = back,
            }
        );
        back.OnClick(entering.clickBack);
        return Ui.Canvas(CanvasOrder.Entering, screen);
    }

    /// <summary>
    /// Covers the whole screen and blocks the pointer, so that taps do not reach what lies beneath.
    /// </summary>
    static Node Cover(string name, params ReadOnlySpan<Node> children) =>
        new Node(name) { Size = Screen.Size, BlocksPointer = true }.Holding(children);

    static Node Progress(out Node fill, out Text caption)
    {
        var bar = Ui.Bar("gold", BarTravel, 44, out fill);
        // Must be set before the screen starts, because LoadingBarScreen.Started takes this x as
        // the bar's empty end. Left at 0, the fill would have no way to go and the bar would look
        // full throughout.
        fill.At(-BarTravel, 0);
        // Set from the left, so that the word stands still while its dots come and go.
        caption = Ui.Label("", 32, align: TextAlign.Left).Sized(200, 44).At(28, -56);
        return Ui.Group("Progress", bar, caption).At(0, -525);
    }

    static Node Actor(string name, string clip, float scale, bool facesRight = false, bool flies = false)
    {
        // A negative x scale mirrors the figure, so the art itself faces left: a scale of 1.25
        // facing right becomes (-1.25, 1.25).
        var actor = new Node(name) { LocalScale = new(facesRight ? -scale : scale, scale) };
        // The shadow goes in ahead of the rig, so that the figure is drawn over it. A flier has
        // none.
        if (!flies)
            actor.Add(Ui.Image("actors/shadow", 76, 26));
        return actor.Holding(new RigRenderer($"actors/{name}", clip).OnNode());
    }
}
