namespace Marrowgale.Game;

/// <summary>Tells the player, in the lobby, that the last run's rewards still wait for the server.</summary>
public sealed class ReportNotice : Component
{
    public const string Words = "The last run's rewards wait to be saved.";

    public required Node Plate;

    public static Node Build() =>
        Ui.Group(
                "ReportNotice",
                Ui.Image("ui/pill", 600, 52)
                    .Holding(Ui.Label(Words, 26, "gold4").Sized(570, 44))
                    .As(out var plate)
                    .Node.Pulsing(0.03f, 1.5f)
            )
            .Attach(new ReportNotice { Plate = plate.Node });

    protected override void Frame() => Plate.Active = Sole<Server>.OrNull?.LastReport == ReportStatus.Waiting;
}
