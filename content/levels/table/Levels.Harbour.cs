/*
 * Lays out the five harbour levels, each a site with its props followed by the stops and waves
 * played on it. Each riflemen squad has a barrier, sandbags or a low wall 1.8 m nearer in Z, which
 * is where values such as 31.2 for a squad at 33 come from; keep that gap when moving either.
 * Lanes clears a strip from the stop's cover to each item of its wave, so a new position changes
 * the cleared ground as well. Walls, crates and towers are built under the level's root and stand
 * from the start, while soldiers and gunners go under their wave's holder.
 */
namespace Backblast.Content;

public static partial class Levels
{
    /// <summary>
    /// A level's place here decides its order within this group, and each read creates the records
    /// again.
    /// </summary>
    private static Level[] Harbour =>
    [
        // Riflemen guard a loading bay beside its crates; a tower watches the quay road behind them.
        new("Loading bay", new Site(Setting.Harbour, TimeOfDay.Morning, Seed: 5)
        {
            Roads = [new((6, -20), (5, 30), (-2, 70), (-4, 120))],
            Props =
            [
                Props.Barrier.At(6, 31.2f, 180), .. Compounds.ContainerStack.At(-20, 38, 90),
                Props.Flatbed.At(17, 30, 15), Props.Pallets.At(7, 37, 20), Props.CableReel.At(-14, 28, 80),
                .. Compounds.ContainerPair.At(18, 56, -10), Props.Crane.At(-27, 70),
            ],
        })
        {
            // The second stop is turned by -5 to look between its targets: from (-6, 20) the tower
            // lies about 9 degrees to one side and the sentries about 13 to the other.
            Stops = [Stop.Behind(Props.Sandbags, at: (0, 6)), Stop.Behind(Props.Barrier, at: (-6, 20), yaw: -5)],
            Waves =
            [
                [Squad.Riflemen(3, at: (6, 33)), Wreckage.Crates(at: (11, 34))],
                [Tower.With(gunners: 2, at: (-12, 56)), Squad.Sentries(2, at: (2, 54))],
            ],
        },

        // A blast wall shelters the grenadiers on the pier; a patrol and a post hold the quay beyond.
        new("Breakwater", new Site(Setting.Harbour, TimeOfDay.Noon, Seed: 8)
        {
            Roads = [new((-6, -20), (-4, 40), (6, 80), (8, 120))],
            Props =
            [
                Props.Sandbags.At(-8, 32.2f, 180), .. Compounds.Stores.At(-14, 36),
                .. Compounds.ContainerPair.At(14, 34),
                .. Compounds.ContainerStack.At(-22, 56, 90), Props.Truck.At(20, 54, 170), Props.Barrels.At(14, 52),
                Props.Bollard.At(-2, 70), Props.Bollard.At(4, 70), Props.Tyres.At(-12, 68),
                Props.Sandbags.At(-12, 58.2f, 180),
            ],
        })
        {
            // The wall stands 4 m in front of the grenadiers. At its default width of 6 m it
            // reaches 3 m either side, which spans the three men at 1.6 m spacing. It is not among
            // the wave's children, so it is no part of the wave's list of enemies. The last wave
            // puts two squads in one list, four men in all.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.CrateRow, at: (6, 20), yaw: 5),
                Stop.Behind(Props.LowWall, at: (2, 36), yaw: -5),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (-8, 34)), Wreckage.Crates(at: (-3, 36))],
                [Squad.Grenadiers(3, at: (8, 50)), Wreckage.Wall(at: (8, 46))],
                [Squad.Sentries(2, at: (0, 64)), Squad.Riflemen(2, at: (-12, 60))],
            ],
        },

        // Two groups far apart, one under either crane, then the riflemen at the stacks and the tower beyond them.
        new("Crane yard", new Site(Setting.Harbour, TimeOfDay.Late, Seed: 9)
        {
            Roads = [new((0, -20), (-2, 30), (4, 70), (2, 120))],
            Props =
            [
                Props.Crane.At(-14, 44, 90), Props.Barrier.At(14, 38.2f, 185), Props.Crane.At(22, 46, 90),
                .. Compounds.ContainerStack.At(-24, 62, 90), Props.Sandbags.At(-8, 56.2f, 180),
                Props.Pallets.At(-12, 60, 15), .. Compounds.ContainerPair.At(20, 74), Props.LampPost.At(-4, 46),
            ],
        })
        {
            // The sentries' beat lies at right angles to their bearing from the first stop, about
            // 27 degrees off straight ahead, so it runs at a slant to the X axis. Moving that stop
            // turns the beat too. The last wave has only the tower's two gunners as its enemies.
            Stops =
            [
                Stop.Behind(Props.Barrier, at: (0, 6)),
                Stop.Behind(Props.CrateRow, at: (-6, 22), yaw: -5),
                Stop.Behind(Props.Sandbags, at: (2, 36), yaw: 5),
            ],
            Waves =
            [
                [Squad.Sentries(2, at: (-14, 34)), Squad.Riflemen(2, at: (14, 40))],
                [Squad.Riflemen(3, at: (-8, 58)), Wreckage.Crates(at: (-3, 59))],
                [Tower.With(gunners: 2, at: (8, 70))],
            ],
        },

        // Grenadiers and a patrol hold the fuel jetty, and a tower stands over the last squad at its end.
        new("Fuel jetty", new Site(Setting.Harbour, TimeOfDay.Morning, Seed: 12)
        {
            Roads = [new((4, -20), (2, 40), (-6, 80), (-4, 120))],
            Props =
            [
                Props.Sandbags.At(-4, 28.2f, 180), .. Compounds.FuelDepot.At(25, 38, -90),
                Props.LowWall.At(5, 68.2f, 185),
                .. Compounds.ContainerStack.At(-22, 44, 90), Props.Flatbed.At(-18, 64, 20), Props.Pallets.At(-10, 70),
                .. Compounds.ContainerPair.At(18, 74), Props.FuelTank.At(-18, 30, 0),
            ],
        })
        {
            // The third and fourth waves are both fought from the barrier at (-2, 34), about 11
            // degrees to either side of straight ahead. The tower at (8, 74) is therefore placed
            // and turned for that stop, and it already stands while the earlier waves are fought.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.LowWall, at: (5, 20), yaw: 5),
                Stop.Behind(Props.Barrier, at: (-2, 34), yaw: -5),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (-4, 30))],
                [Squad.Grenadiers(3, at: (10, 50)), Wreckage.Crates(at: (15, 51))],
                [Squad.Sentries(3, at: (-8, 64))],
                [Squad.Riflemen(2, at: (5, 70)), Tower.With(gunners: 2, at: (8, 74))],
            ],
        },

        // The harbour gate: its guard, a wall and a post on either side, and beyond the gate a tower and a patrol.
        new("Harbour gate", new Site(Setting.Harbour, TimeOfDay.Late, Seed: 13)
        {
            Roads = [new((-2, -20), (0, 40), (-4, 80), (-2, 120))],
            Props =
            [
                Props.Sandbags.At(4, 30.2f, 180), Props.Gate.At(-1, 46), .. Compounds.ContainerStack.At(-22, 36, 90),
                .. Props.WireFence.Row((-24, 46), (-12, 46)), .. Props.WireFence.Row((4, 46), (16, 46)),
                .. Compounds.MotorPool.At(20, 34), .. Compounds.ContainerPair.At(-22, 68), Props.Crane.At(18, 68),
                Props.Barrier.At(14, 50.2f, 180), Props.Bollard.At(-4, 84),
            ],
        })
        {
            // The wire fences at Z 46 leave an opening from X -12 to 4, with the gate in it. The
            // lines from the third stop to the tower and to the sentries cross Z 46 at X -2 and
            // about 0, and the line from the second stop to the grenadiers crosses at about -8, so
            // all three pass through the opening. Check this again when moving a stop, a fence or
            // one of those targets.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.CrateRow, at: (-5, 20), yaw: -5),
                Stop.Behind(Props.LowWall, at: (-2, 36), yaw: 5),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (4, 32)), Wreckage.Crates(at: (9, 33))],
                [Squad.Grenadiers(3, at: (-10, 60)), Wreckage.Wall(at: (-10, 56)), Squad.Riflemen(2, at: (14, 52))],
                [Tower.With(gunners: 2, at: (-2, 75)), Squad.Sentries(2, at: (8, 84))],
            ],
        },
    ];
}
