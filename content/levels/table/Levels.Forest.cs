namespace Backblast.Content;

public static partial class Levels
{
    private static Level[] Forest =>
    [
        // Crates stacked beside the log pile that the woodcutters hold.
        new("Log yard", new Site(Setting.Forest, TimeOfDay.Morning, Seed: 5)
        {
            Roads = [new((-3, -20), (-1, 30), (6, 70), (4, 120))],
            Props =
            [
                Props.LogPile.At(-4, 34, 180), .. Compounds.Logging.At(-18, 44), Props.Truck.At(17, 44, 160),
                Props.LogPile.At(16, 48, 100), .. Compounds.Camp.At(-13, 72), Props.Stump.At(10, 44),
            ],
        })
        {
            Stops =
            [
                Stop.Behind(Props.LogPile, at: (0, 6)),
                Stop.Behind(Props.CrateRow, at: (-5, 20), yaw: 5),
                Stop.Behind(Props.LogPile, at: (5, 32), yaw: -5),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (-4, 36)), Wreckage.Crates(at: (0, 36))],
                [Squad.Sentries(2, at: (8, 50))],
                [Squad.Grenadiers(3, at: (-2, 64))],
            ],
        },
    ];
}
