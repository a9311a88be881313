/*
 * Lays out five snow levels as data, which Levels.All places between the harbour and the forest,
 * so the order of the entries here is their order in the campaign. Each level joins a Site,
 * holding its roads, props and compounds, to three stops for the player and a list of waves. The
 * positions of all of them share one ground plan of x and z, in which the roads run from z -20 to
 * z 120 and the first stop is at z 6. Nothing ties a squad to its cover but matching numbers, so
 * the two have to be moved together.
 */
namespace Backblast.Content;

public static partial class Levels
{
    /// <summary>
    /// Builds a new array, with new levels, at each read. Levels.All keeps the list it makes from
    /// this one, so code that compares or holds levels should take them from there.
    /// </summary>
    private static Level[] Snow =>
    [
        // A patrol walks the track below the radar; further up, riflemen hold a log pile beside their crates.
        new("Radar Post", new Site(Setting.Snow, TimeOfDay.Morning, Seed: 21)
        {
            Roads = [new((2, -20), (1, 30), (-6, 70), (-8, 120))],
            Props =
            [
                Props.LogPile.At(-10, 46, 180), .. Compounds.Listening.At(16, 70), .. Compounds.Camp.At(-24, 54),
                Props.Jeep.At(12, 44, 200), Props.SnowyPine.At(-19, 28), Props.SnowyPine.At(22, 30, 40),
                Props.Boulder.At(-14, 62, 30), Props.TankTrap.At(6, 24),
            ],
        })
        {
            // All three waves lie beyond the last stop at z 32. The riflemen at (-10, 48) stand 2
            // behind the log pile prop at (-10, 46), which is turned by 180 to face down the road,
            // and their crates lie 4.5 to one side.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.LogPile, at: (-6, 19), yaw: 5),
                Stop.Behind(Props.Barrier, at: (-2, 32), yaw: -5),
            ],
            Waves =
            [
                [Squad.Sentries(3, at: (4, 40))],
                [Squad.Riflemen(3, at: (-10, 48)), Wreckage.Crates(at: (-5.5f, 48.5f))],
                [Squad.Grenadiers(2, at: (8, 62))],
            ],
        },

        // A watchtower stands over a squad at its sandbags: the riflemen below first, then the gunners above.
        new("Overwatch", new Site(Setting.Snow, TimeOfDay.Noon, Seed: 23)
        {
            Roads = [new((-4, -20), (-2, 40), (8, 80), (10, 120))],
            Props =
            [
                Props.Barrier.At(-8, 28, 180), Props.Sandbags.At(1, 42, 180), .. Compounds.Barracks.At(24, 62, -20),
                .. Compounds.FuelDepot.At(-22, 66, 15), Props.SnowyPine.At(-18, 36), Props.SnowyPine.At(18, 26),
                Props.Truck.At(-12, 50, 160), Props.Drift.At(4, 58),
            ],
        })
        {
            // The first riflemen, at z 30, are nearer than the last stop at z 36, so that stop
            // suits only the waves after them. An inner list is one wave: the tower at (10, 51)
            // and the riflemen at (1, 44) belong to the second together, the latter behind the
            // sandbags at z 42.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.CrateRow, at: (3, 20), yaw: -5),
                Stop.Behind(Props.LowWall, at: (6, 36), yaw: 5),
            ],
            Waves =
            [
                [Squad.Riflemen(2, at: (-8, 30)), Wreckage.Crates(at: (-11.5f, 31))],
                [Tower.With(gunners: 2, at: (10, 51)), Squad.Riflemen(3, at: (1, 44))],
                [Squad.Sentries(3, at: (-4, 70))],
            ],
        },

        // A convoy has halted up the road, and each of its vehicles has a squad beside it.
        new("Convoy", new Site(Setting.Snow, TimeOfDay.Late, Seed: 27)
        {
            Roads = [new((0, -20), (0, 30), (6, 60), (4, 120))],
            Props =
            [
                Props.CrateRow.At(6, 28, 180), Props.Truck.At(11, 32, 10), Props.Jeep.At(-11, 47, 170),
                Props.Tank.At(14, 60, 200), Props.Sandbags.At(-6, 56, 180), Props.Flatbed.At(-12, 60, 170),
                Props.Truck.At(6, 72),
                Props.Gate.At(5, 82), .. Compounds.Barracks.At(-24, 30, 10), Props.SnowyPine.At(20, 22),
            ],
        })
        {
            // Four waves share three stops, so the two lists need not be equally long. Each squad
            // is set by a prop from the site: the crate row at z 28 has riflemen at z 30, the jeep
            // has the sentries, the tank the grenadiers, and the sandbags at z 56 the last
            // riflemen at z 58.
            Stops =
            [
                Stop.Behind(Props.Barrier, at: (0, 6)),
                Stop.Behind(Props.Sandbags, at: (-5, 19), yaw: 5),
                Stop.Behind(Props.LogPile, at: (-2, 34)),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (6, 30))],
                [Squad.Sentries(2, at: (-4, 46))],
                [Squad.Grenadiers(3, at: (8, 58))],
                [Squad.Riflemen(2, at: (-6, 58))],
            ],
        },

        // Grenadiers shelter behind a concrete wall, which must come down before they can be reached.
        new("Bunker Wall", new Site(Setting.Snow, TimeOfDay.Morning, Seed: 29)
        {
            Roads = [new((3, -20), (2, 30), (-4, 70), (0, 120))],
            Props =
            [
                Props.Barrier.At(-9, 28, 180), Props.Bunker.At(7, 60), .. Compounds.Listening.At(22, 66, -10),
                Props.SnowyPine.At(-20, 40), Props.SnowyPine.At(-16, 48, 60), Props.Hut.At(-18, 72, 160),
                Props.TankTrap.At(12, 36), Props.TankTrap.At(-10, 38),
            ],
        })
        {
            // The wall at (6, 44) is in the same wave as the grenadiers at (6, 52). The equal x
            // keeps it squarely between them and the road below, so a change to one x needs the
            // same change to the other.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.LowWall, at: (5, 20), yaw: -5),
                Stop.Behind(Props.CrateRow, at: (-1, 34)),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (-9, 30)), Wreckage.Crates(at: (-13, 31))],
                [Wreckage.Wall(at: (6, 44)), Squad.Grenadiers(3, at: (6, 52))],
                [Tower.With(gunners: 2, at: (-8, 64))],
            ],
        },

        // Two posts far apart on either side of the summit road, and a tower over them both.
        new("Summit", new Site(Setting.Snow, TimeOfDay.Late, Seed: 31)
        {
            Roads = [new((-2, -20), (0, 30), (-2, 70), (4, 120))],
            Props =
            [
                Props.Sandbags.At(3, 28, 180), Props.Barrier.At(10, 68, 180), Props.Cabin.At(-24, 48, 20),
                Props.Jeep.At(14, 52, 190), .. Compounds.Listening.At(-4, 88), .. Compounds.Barracks.At(24, 84, -15),
                Props.SnowyPine.At(-22, 30), Props.SnowyPine.At(20, 34), Props.Boulder.At(-18, 70, 40),
            ],
        })
        {
            // The second wave puts its two squads 28 apart, at x -20 and x 8, too wide a gap to
            // treat them as one group. The last riflemen, at (10, 70), stand 2 behind the barrier
            // prop at (10, 68).
            Stops =
            [
                Stop.Behind(Props.Barrier, at: (0, 6)),
                Stop.Behind(Props.Sandbags, at: (-6, 19), yaw: 5),
                Stop.Behind(Props.LogPile, at: (-4, 34)),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (3, 30)), Wreckage.Crates(at: (7, 31))],
                [Squad.Grenadiers(2, at: (-20, 44)), Squad.Sentries(2, at: (8, 50))],
                [Tower.With(gunners: 3, at: (-10, 64))],
                [Squad.Riflemen(3, at: (10, 70))],
            ],
        },
    ];
}
