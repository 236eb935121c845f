namespace Marrowgale.Playtest;

/// <summary>The monkey's gestures. It is curious: the less often it has tapped a button, the likelier it is to.</summary>
/// <param name="tapCounts">How often each button was aimed at, over all launches.</param>
sealed class Paws(
    HeadlessGame game,
    OpenScreens screens,
    Findings findings,
    Random random,
    Dictionary<string, int> tapCounts
)
{
    /// <summary>Requests that neither cost nor destroy anything.</summary>
    static readonly string[] freeRequests =
    [
        "/auth",
        "/main",
        "/store",
        "/themeLevelAward",
        "/updateTutorial",
        "/settle",
        "/getThemeLevelAward",
        "/useEquip",
        "/unuseEquip",
    ];

    Pointer Touch => game.Worlds.Front.Pointer;

    public List<Button> ButtonsInReach()
    {
        var buttons = game.Visible<Button>().FindAll(Hands.IsInReach);
        game.World.MakeCurrent();
        return buttons;
    }

    /// <param name="maySurrender">If not, it aims at no button that would end a run.</param>
    public void Act(bool maySurrender)
    {
        var spot = random.Next(5) == 0 ? Anywhere() : Aim(maySurrender);
        switch (random.Next(100))
        {
            case < 25 when screens.Has<ForgeScreen>():
                Forge();
                break;
            case < 50:
                game.Tap(spot);
                break;
            case < 62:
                DoubleTap(spot);
                break;
            case < 70:
                Drum(spot, Aim(maySurrender), spot);
                break;
            case < 80:
                game.Drag(spot, Anywhere(margin: 100), random.NextSingle());
                break;
            case < 86:
                game.Press(spot);
                game.Run(2 * random.NextSingle());
                game.Release();
                break;
            case < 95:
                game.Wheel(spot, random.Next(-12, 9));
                break;
            case < 97:
                Minimise(spot);
                break;
            case < 98:
                game.Run(12 * random.NextSingle());
                break;
            default:
                game.Press(random.Next(2) == 0 ? Key.Space : Key.T);
                break;
        }
        // Mostly too hasty to wait for a reply or an animation.
        game.Step(random.Next(2) == 0 ? random.Next(4) : random.Next(40));
    }

    /// <summary>Its second half must not pay for something that the first half has only just brought under the finger.</summary>
    void DoubleTap(Vector2 spot)
    {
        var meant = ButtonAt(spot);
        game.Tap(spot);
        game.Step(random.Next(12));
        var (met, sent) = (ButtonAt(spot), game.Network.Requests.Count);
        game.Tap(spot);
        if (meant is null || met is null || met == meant)
            return;
        foreach (
            var request in game
                .Network.Requests.Skip(sent)
                .Where(request => !freeRequests.Contains(request.Path) && !Repeats(request, sent))
        )
            findings.Flag(
                $"A double tap on {Describe(meant)} also sent {request.Path} through {Describe(met)}."
            );
    }

    /// <summary>
    /// After a new sign-in the game sends again what the server refused, whatever the finger does; and a help bought
    /// in a run is sent again, unchanged, until it is answered, while the server takes it once.
    /// </summary>
    bool Repeats(SentRequest request, int before) =>
        game
            .Network.Requests.Take(before)
            .Any(earlier =>
                (earlier.Refused || earlier.Parameters.Contains("count="))
                && (earlier.Path, earlier.Parameters) == (request.Path, request.Parameters)
            );

    Button? ButtonAt(Vector2 spot) => game.Worlds.HasOverlay ? null : Pointer.ButtonAt(spot);

    /// <summary>Picks pieces that go together and sends them off, which blind taps would hardly ever manage.</summary>
    void Forge()
    {
        var bags = game.Visible<Bag>();
        game.World.MakeCurrent();
        for (int pick = 0; pick < 8; pick++)
            TapAny(button =>
                button.Node.Find<EquipGrid>() is { lockIcon.IsRunning: false }
                && bags.Exists(bag => bag.equipContent == button.Node.Parent)
            );
        TapAny(button => CaptionOf(button).EndsWith('!'));
        TapAny(button => CaptionOf(button) != "");
    }

    void TapAny(Predicate<Button> wanted)
    {
        if (ButtonsInReach().FindAll(wanted) is { Count: > 0 } buttons)
            game.Tap(buttons[random.Next(buttons.Count)].Node);
    }

    /// <summary>Several taps within one frame, as a stalled frame delivers them.</summary>
    void Drum(params ReadOnlySpan<Vector2> spots)
    {
        foreach (var spot in spots)
        {
            Touch.Press(spot);
            Touch.Release(spot);
        }
        game.Step();
    }

    /// <summary>The window goes away under the finger, so that its release is never seen.</summary>
    void Minimise(Vector2 spot)
    {
        game.Press(spot);
        game.Worlds.InBackground = true;
        game.Run(random.NextSingle());
        game.Worlds.InBackground = false;
    }

    Vector2 Anywhere(float margin = 0) =>
        new Vector2(random.NextSingle(), random.NextSingle()) * (Screen.Size + new Vector2(2 * margin))
        - new Vector2(margin);

    Vector2 Aim(bool maySurrender)
    {
        // The cells of a list share a name, and so together count as one button.
        var kinds = ButtonsInReach()
            .GroupBy(Describe)
            .Where(kind => maySurrender || !kind.Key.EndsWith("Give up", StringComparison.Ordinal))
            .ToList();
        if (kinds.MaxBy(kind => Math.Pow(random.NextDouble(), Boredom(kind))) is not { } chosen)
            return Anywhere();
        tapCounts[chosen.Key] = tapCounts.GetValueOrDefault(chosen.Key) + 1;
        return chosen.ElementAt(random.Next(chosen.Count())).Node.WorldArea.Center;
    }

    /// <summary>A button's chance is in inverse proportion to this.</summary>
    double Boredom(IGrouping<string, Button> kind)
    {
        var node = kind.First().Node;
        bool leadsAway =
            node.Find<MainButton>() is not null
            || kind.Key.Contains("Start", StringComparison.Ordinal)
            || node.Name is "ui/close" or "ui/back";
        return (2.0 + tapCounts.GetValueOrDefault(kind.Key)) * (leadsAway ? 8 : 1) / kind.Count();
    }

    static string Describe(Button button) =>
        $"{button.Node}: {string.Concat(CaptionOf(button).Where(letter => !char.IsDigit(letter)))}";

    static string CaptionOf(Button button) =>
        button.Node.FindAll<Text>().Find(text => text.IsRunning)?.Value ?? "";
}
