/*
 * Lays out the five forest levels, where the site and the fight on it are written separately but
 * share one set of ground coordinates. Each riflemen squad has a prop 2 m nearer in Z, so moving
 * one without the other takes the men out from behind it. The site's seed also starts the random
 * source that turns each soldier by up to 12 degrees. Only squads draw from it, once a soldier and
 * in wave order, so adding a man changes the facing of those built after him, while towers and
 * wreckage change nothing.
 */
namespace Backblast.Content;

public static partial class Levels
{
    /// <summary>
    /// The array is built anew on each read, so two reads give separate Level objects.
    /// </summary>
    private static Level[] Forest =>
    [
        // Crates stacked beside the log pile that the woodcutters hold.
        new("Log yard", new Site(Setting.Forest, TimeOfDay.Morning, Seed: 5)
        {
            Roads = [new((-3, -20), (-1, 30), (6, 70), (4, 120))],
            Props =
            [
                Props.LogPile.At(-4, 34, 180), .. Compounds.Logging.At(-18, 44), Props.Truck.At(17, 44, 160),
                Props.LogPile.At(21, 51, 100), .. Compounds.Camp.At(-13, 72), Props.Stump.At(10, 44),
            ],
        })
        {
            // The last squad lies at X -2 and the third stop at X 5, so the log pile is turned by
            // -5 to look towards it.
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

        // A watchtower over the squad at its foot.
        new("Lookout", new Site(Setting.Forest, TimeOfDay.Noon, Seed: 9)
        {
            Roads = [new((4, -20), (2, 25), (-6, 65), (-4, 120))],
            Props =
            [
                Props.Sandbags.At(9, 36, 180), Props.LogPile.At(-3, 47.5f, 180), Props.Flag.At(-8, 53),
                .. Compounds.Stores.At(-13, 44), .. Compounds.Camp.At(17, 45), Props.Jeep.At(18, 62, 200),
            ],
        })
        {
            // Four waves share three stops: StopOf(3) takes Math.Min(3, 2) = 2, so the last two
            // are both fought from the crate row at (1, 34). They lie on opposite sides of it, the
            // sentries about 19 degrees one way and the grenadiers about 34 the other.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.LogPile, at: (-4, 20)),
                Stop.Behind(Props.CrateRow, at: (1, 34)),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (9, 38))],
                [Tower.With(gunners: 2, at: (-4, 52)), Squad.Riflemen(2, at: (-3.5f, 49.5f))],
                [Squad.Sentries(2, at: (10, 60))],
                [Squad.Grenadiers(3, at: (-18, 62))],
            ],
        },

        // A wall across the firebreak, to be broken before the squad behind it.
        new("Firebreak", new Site(Setting.Forest, TimeOfDay.Noon, Seed: 13)
        {
            Roads = [new((-4, -20), (-2, 40), (-10, 80), (-8, 120))],
            Props =
            [
                Props.Sandbags.At(-9, 30, 180), .. Compounds.Logging.At(22, 40), .. Compounds.Camp.At(-22, 52),
                Props.FallenLog.At(-4, 56, 80), .. Compounds.MotorPool.At(14, 80, 10),
            ],
        })
        {
            // The wall's odd position puts it on the line of fire from the second stop. From (5,
            // 20) to (0, 52), Z 44.6 is 24.6 / 32 = 0.77 of the way, which gives X 5 - 5 * 0.77,
            // or about 1.1. Moving the stop or the squad means working it out again. The third
            // wave holds only the tower's gunner.
            Stops =
            [
                Stop.Behind(Props.LogPile, at: (0, 6)),
                Stop.Behind(Props.Sandbags, at: (5, 20), yaw: -5),
                Stop.Behind(Props.CrateRow, at: (9, 34), yaw: -5),
            ],
            Waves =
            [
                [Squad.Riflemen(2, at: (-9, 32)), Wreckage.Crates(at: (-5, 33))],
                [Squad.Grenadiers(3, at: (0, 52)), Wreckage.Wall(at: (1.1f, 44.6f))],
                [Tower.With(gunners: 1, at: (22, 62))],
                [Squad.Sentries(3, at: (6, 68))],
            ],
        },

        // Two camp fires far apart, each with its own squad.
        new("Two fires", new Site(Setting.Forest, TimeOfDay.Late, Seed: 17)
        {
            Roads = [new((0, -20), (0, 40), (10, 80), (12, 120))],
            Props =
            [
                Props.LogPile.At(-14, 32, 180), Props.CampFire.At(-17, 37), Props.Sandbags.At(14, 36, 180),
                Props.CampFire.At(17, 41), .. Compounds.Camp.At(-25, 48), .. Compounds.Camp.At(25, 52),
                .. Compounds.Listening.At(14, 84),
            ],
        })
        {
            // Both squads of the first wave go under one holder, so they count as one wave
            // although they stand 28 m apart.
            Stops =
            [
                Stop.Behind(Props.CrateRow, at: (0, 6)),
                Stop.Behind(Props.LogPile, at: (-2, 20)),
                Stop.Behind(Props.Sandbags, at: (0, 34)),
            ],
            Waves =
            [
                [Squad.Riflemen(2, at: (-14, 34)), Squad.Riflemen(2, at: (14, 38))],
                [Tower.With(gunners: 2, at: (-6, 56))],
                [Squad.Sentries(3, at: (8, 62))],
                [Squad.Grenadiers(3, at: (-14, 64)), Wreckage.Crates(at: (-10, 66))],
            ],
        },

        // The radio post on the far side of the glade, behind a wall, is the last to fall.
        new("Radio post", new Site(Setting.Forest, TimeOfDay.Late, Seed: 21)
        {
            Roads = [new((3, -20), (1, 30), (-4, 70), (0, 120))],
            Props =
            [
                Props.Sandbags.At(10, 34, 180), .. Compounds.Listening.At(4, 82), .. Compounds.Stores.At(-18, 46),
                Props.Hut.At(20, 48, 200), Props.LampPost.At(-9, 58), Props.Sandbags.At(-3, 65, 180),
            ],
        })
        {
            // The wall follows the line from the third stop at (0, 34) to the riflemen at (-3,
            // 67): Z 59.5 is 25.5 / 33 = 0.77 of the way, so X is about -2.3.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.CrateRow, at: (-5, 20), yaw: 5),
                Stop.Behind(Props.LogPile, at: (0, 34)),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (10, 36))],
                [Tower.With(gunners: 3, at: (-12, 50))],
                [Squad.Sentries(2, at: (12, 58))],
                [Squad.Riflemen(3, at: (-3, 67)), Wreckage.Wall(at: (-2.3f, 59.5f))],
            ],
        },
    ];
}
