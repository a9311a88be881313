namespace Backblast.Content;

public static partial class Levels
{
    private static Level[] Desert =>
    [
        new("Checkpoint", new Site(Setting.Desert, TimeOfDay.Morning, Seed: 3)
        {
            Roads = [new((-3, -20), (-2, 20), (4, 60), (2, 120))],
            Props =
            [
                Props.Sandbags.At(1, 31, 180), .. Compounds.Camp.At(-14, 46), .. Compounds.MotorPool.At(16, 40, 20),
                Props.Gate.At(-1, 52), Props.Flag.At(8, 30),
            ],
        })
        {
            Hint = "Hold the left button to aim, and let go to fire",
            Stops = [Stop.Behind(Props.Sandbags, at: (0, 8))],
            Waves = [[Squad.Riflemen(3, at: (1, 33)), Wreckage.Crates(at: (5, 33))]],
        },

        new("Watchtower", new Site(Setting.Desert, TimeOfDay.Noon, Seed: 7)
        {
            Roads = [new((4, -20), (2, 30), (-6, 70), (-4, 120))],
            Props =
            [
                Props.Barrier.At(-6, 27, 170), Props.CrateRow.At(6, 48, 185), .. Compounds.Barracks.At(-18, 40, -15),
                .. Compounds.Stores.At(14, 30), Props.Hut.At(18, 52, 200),
            ],
        })
        {
            Stops = [Stop.Behind(Props.Sandbags, at: (0, 6)), Stop.Behind(Props.LowWall, at: (5, 20), yaw: -10)],
            Waves =
            [
                [Squad.Riflemen(2, at: (-6, 29)), Tower.With(gunners: 2, at: (3, 34))],
                [Squad.Grenadiers(3, at: (5, 50)), Wreckage.Crates(at: (9, 47))],
            ],
        },

        new("Fuel depot", new Site(Setting.Desert, TimeOfDay.Late, Seed: 11)
        {
            Roads = [new((0, -20), (0, 40), (10, 80), (12, 120))],
            Props =
            [
                Props.Sandbags.At(-8, 30, 175), .. Compounds.FuelDepot.At(18, 36, 30), Props.Barrier.At(8, 52, 190),
                .. Compounds.Village.At(-20, 58, 10), Props.Barrels.At(-4, 48),
            ],
        })
        {
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.CrateRow, at: (-5, 18), yaw: 5),
                Stop.Behind(Props.Barrier, at: (2, 30), yaw: -5),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (-8, 32))],
                [Squad.Sentries(2, at: (8, 54)), Tower.With(gunners: 1, at: (-12, 50))],
                [Squad.Grenadiers(2, at: (2, 60)), Wreckage.Wall(at: (2, 56))],
            ],
        },
    ];
}
