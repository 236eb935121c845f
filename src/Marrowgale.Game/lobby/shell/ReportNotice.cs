namespace Marrowgale.Game;

/// <summary>Tells the player, in the lobby, that the last run's rewards still wait for the server.</summary>
public sealed class ReportNotice : Component
{
    public const string Words = "The last run's rewards wait to be saved.";

    /// <summary>When they cannot be kept in the data folder either, as on a full disk.</summary>
    public const string Unkept = "The last run's rewards wait to be saved. Keep the game open.";

    public required Node Plate;
    public required Text Line;

    public static Node Build() =>
        Ui.Group(
                "ReportNotice",
                Ui.Image("ui/pill", 600, 52)
                    .Holding(Ui.Label(Words, 26, "gold4").Sized(570, 44).As(out var line))
                    .As(out var plate)
                    .Node.Pulsing(0.03f, 1.5f)
            )
            .Attach(new ReportNotice { Plate = plate.Node, Line = line });

    protected override void Frame()
    {
        var server = Sole<Server>.OrNull;
        Plate.Active = server?.ReportsWait ?? false;
        if (Plate.Active)
            Line.Value = server!.ReportIsKept ? Words : Unkept;
    }
}
