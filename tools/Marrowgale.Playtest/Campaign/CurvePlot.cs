/*
 * Turns finished campaigns into the text of an SVG image, with one panel below the other. ToSvg
 * draws the legend and then the panels in turn; the drawing methods add elements to one shared
 * list, and what is added later lies on top. Panel has to come first for each chart, since it sets
 * the floor and ceiling by which Y places values until the next panel begins. Neither the list nor
 * the panel count is ever cleared, so one instance serves for one sheet.
 */
using System.Xml.Linq;

namespace Marrowgale.Playtest;

/// <summary>Draws campaigns as one SVG sheet: tries, runs, the hero's strength and the boss fights, by stage.</summary>
sealed class CurvePlot(List<Campaign> campaigns)
{
    const float Width = 960,
        Left = 70,
        Right = 930,
        HeadHeight = 96,
        PanelHeight = 130,
        PanelPitch = 204;

    // What the game aims for, marked on the panels.
    const int TriesAllowed = 8,
        ShortestBossFight = 15,
        LongestBossFight = 90;
    const string AimColor = "#9fdcaa";

    static readonly XNamespace svg = "http://www.w3.org/2000/svg";
    static readonly string[] seedColors = ["#f2b632", "#27b8b0", "#b78af5", "#f5755f"];
    /// <summary>
    /// The width of one stage's column, the same in each panel, so that a stage can be followed
    /// straight down the sheet.
    /// </summary>
    static readonly float pitch = (Right - Left) / Stage.All.Count;

    readonly List<XElement> marks = [];
    int panels;

    /// <summary>The bottom edge and the top value of the panel being drawn.</summary>
    float floor,
        ceiling;

    public string ToSvg()
    {
        Label(Left, 44, "Thirty stages, as the bot plays them", 24, "#fff6dd", "start");
        foreach (var (i, campaign) in campaigns.Index())
            Label(
                Left + 170 * i,
                70,
                $"● seed {campaign.Seed}: {campaign.Runs.Count} runs",
                14,
                ColorOf(i),
                "start"
            );

        Tries();
        // FindIndex counts from zero and gives -1 without a win, so adding one yields the number
        // of runs up to and including the win, or the zero that Lines takes for nothing to show.
        Lines(
            "Runs played so far",
            (campaign, stage) => campaign.Runs.FindIndex(run => run.Won && run.Stage == stage) + 1
        );
        Lines("Hit points at the win", (campaign, stage) => Win(campaign, stage)?.Strength.Hp ?? 0);
        Lines("Attack at the win", (campaign, stage) => Win(campaign, stage)?.Strength.Attack ?? 0);
        BossFights();

        // Known only now, because each call of Panel raises the count: five panels make 96 + 5 *
        // 204 = 1116.
        float height = HeadHeight + panels * PanelPitch;
        return new XElement(
                svg + "svg",
                new XAttribute("viewBox", $"0 0 {Width} {height}"),
                new XAttribute("font-family", "Inter, Segoe UI, Helvetica, Arial, sans-serif"),
                Element("rect", ("width", Width), ("height", height), ("rx", 14), ("fill", "#150b1a")),
                marks
            ) + "\n";
    }

    static RunReport? Win(Campaign campaign, Stage stage) =>
        campaign.Runs.Find(run => run.Won && run.Stage == stage);

    static string ColorOf(int campaign) => seedColors[campaign % seedColors.Length];

    static float X(int stage) => Left + (stage + 0.5f) * pitch;

    static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(
            svg + name,
            attributes.Select(a => new XAttribute(
                a.Name,
                a.Value is float number ? MathF.Round(number, 1) : a.Value
            ))
        );

    /// <summary>
    /// SVG's y grows downwards, so zero lies on the floor and the ceiling's value 130 units above
    /// it.
    /// </summary>
    float Y(float value) => floor - value / ceiling * PanelHeight;

    /// <summary>Where one campaign's mark stands among those of the others at a stage.</summary>
    float Slot(int stage, int campaign) =>
        X(stage) + ((campaign + 0.5f) / campaigns.Count - 0.5f) * 0.7f * pitch;

    void Tries()
    {
        // The allowed number takes part in the maximum, so that the aim line stays inside the
        // panel even when no stage took that many tries.
        Panel(
            "Tries at each stage",
            Math.Max(campaigns.Max(campaign => Stage.All.Max(campaign.TriesAt)), TriesAllowed)
        );
        AimLine(TriesAllowed, $"at most {TriesAllowed}");
        // Narrower than the distance between slots, which share 0.7 of a column: with four
        // campaigns the slots are 0.175 of a column apart and the bars 0.15 wide, which leaves a
        // gap.
        float width = 0.6f * pitch / campaigns.Count;
        foreach (var (i, campaign) in campaigns.Index())
        foreach (var (at, stage) in Stage.All.Index())
            Block(Slot(at, i) - width / 2, width, Y(campaign.TriesAt(stage)), ColorOf(i));
    }

    /// <param name="measure">Zero where a campaign has nothing to show.</param>
    void Lines(string title, Func<Campaign, Stage, int> measure)
    {
        Panel(title, campaigns.Max(campaign => Stage.All.Max(stage => measure(campaign, stage))));
        foreach (var (i, campaign) in campaigns.Index())
        {
            // The line ends at the first stage without a value. As nothing before that is skipped,
            // a value's position in the sequence is also its stage's index.
            var points = Stage
                .All.Select(stage => measure(campaign, stage))
                .TakeWhile(value => value > 0)
                .Select((value, at) => $"{X(at):0.#},{Y(value):0.#}");
            marks.Add(
                Element(
                    "polyline",
                    ("points", string.Join(' ', points)),
                    ("fill", "none"),
                    ("stroke", ColorOf(i)),
                    ("stroke-width", 2.5f),
                    ("stroke-linejoin", "round")
                )
            );
        }
    }

    void BossFights()
    {
        // One entry for each fight, not for each stage: several fights in a winning run become
        // dots above one another at the same x. A stage without a win adds none.
        var fights = (
            from campaign in campaigns.Index()
            from stage in Stage.All.Index()
            from seconds in Win(campaign.Item, stage.Item)?.BossFights ?? []
            select (X: Slot(stage.Index, campaign.Index), Seconds: seconds, Color: ColorOf(campaign.Index))
        ).ToList();
        // DefaultIfEmpty supplies a zero when there was no fight at all, since Max would throw on
        // an empty sequence.
        Panel(
            "Seconds of each boss fight in the winning run",
            Math.Max(fights.Select(fight => fight.Seconds).DefaultIfEmpty().Max(), LongestBossFight)
        );
        AimBand(ShortestBossFight, LongestBossFight, $"aim: {ShortestBossFight} to {LongestBossFight} s");
        foreach (var (x, seconds, color) in fights)
            marks.Add(Element("circle", ("cx", x), ("cy", Y(seconds)), ("r", 3.5f), ("fill", color)));
    }

    /// <summary>Starts the next panel: the two themes' grounds, a scale of round numbers, and the stages' names.</summary>
    void Panel(string title, int most)
    {
        // Tries 1, 2, 5, 10, 20, 50 and so on, and takes the first of which five steps exceed the
        // highest value. For 90 that is 20, as 5 * 10 is too little and 5 * 20 is enough. The
        // largest step is 500,000, so First finds one only for values below 2,500,000.
        float step = Enumerable
            .Range(0, 6)
            .SelectMany(power => new[] { 1, 2, 5 }.Select(digit => digit * MathF.Pow(10, power)))
            .First(round => 5 * round > most);
        // The next step strictly above the highest value: 90 gives (4 + 1) * 20 = 100. With
        // nothing to show it is still 1, so Y never divides by zero.
        ceiling = (MathF.Floor(most / step) + 1) * step;
        // The first panel's floor is at 96 + 30 + 130 = 256, and each further one is 204 lower.
        // Floor and ceiling must both be set before anything below calls Y.
        floor = HeadHeight + panels++ * PanelPitch + 30 + PanelHeight;
        Label(Left, Y(ceiling) - 12, title, 15, "#f5e3bb", "start");

        // Counting the first theme's stages gives the border only because they stand before the
        // others in the list of stages.
        float border = Left + pitch * Stage.All.Count(stage => stage.Theme == ThemeId.KuWeiSenLin);
        Block(Left, border - Left, Y(ceiling), "#22261a");
        Block(border, Right - border, Y(ceiling), "#231a36");
        for (float value = 0; value <= ceiling; value += step)
        {
            marks.Add(Element("path", ("d", $"M{Left} {Y(value):0.#}H{Right}"), ("stroke", "#383a54")));
            Label(Left - 8, Y(value) + 4, $"{value:#,0}", 12, "#969db0", "end");
        }
        foreach (var (at, stage) in Stage.All.Index())
            Label(X(at), floor + 16, stage.ToString(), 10.5f, "#969db0", "middle");
    }

    /// <summary>Marks a range that the game aims for: a faint band between two dashed edges.</summary>
    void AimBand(float low, float high, string text)
    {
        marks.Add(
            Element(
                "rect",
                ("x", Left),
                ("y", Y(high)),
                ("width", Right - Left),
                ("height", Y(low) - Y(high)),
                ("fill", AimColor),
                ("fill-opacity", 0.1f)
            )
        );
        // Only the lower edge, as AimLine draws the upper one together with the text.
        Dashed(low);
        AimLine(high, text);
    }

    /// <summary>Marks a limit that the game aims for: a dashed line, named at its right end.</summary>
    void AimLine(float value, string text)
    {
        Dashed(value);
        Label(Right - 6, Y(value) - 6, text, 12, AimColor, "end");
    }

    void Dashed(float value) =>
        marks.Add(
            Element(
                "path",
                ("d", $"M{Left} {Y(value):0.#}H{Right}"),
                ("stroke", AimColor),
                ("stroke-width", 1.5f),
                ("stroke-dasharray", "6 4")
            )
        );

    /// <summary>A rectangle that stands on the panel's floor.</summary>
    void Block(float x, float width, float top, string color) =>
        marks.Add(
            Element("rect", ("x", x), ("y", top), ("width", width), ("height", floor - top), ("fill", color))
        );

    void Label(float x, float y, string text, float size, string color, string anchor)
    {
        var label = Element(
            "text",
            ("x", x),
            ("y", y),
            ("font-size", size),
            ("fill", color),
            ("text-anchor", anchor)
        );
        // Element takes attributes only, so the text is set afterwards; the XML library escapes it
        // on writing.
        label.Value = text;
        marks.Add(label);
    }
}
