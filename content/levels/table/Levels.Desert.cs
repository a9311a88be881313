/*
 * Lays out the five desert levels as data, which GameScene turns into objects when one of them is
 * played. Order carries meaning: a wave is paired with the stop at the same index, and BuildLevel
 * makes the first wave active and holds the later ones back. BuildSite adds the covers in Stops to
 * the site's Props, so a cover listed in both would be built twice. Positions are X and Z in
 * metres, and nothing ties a squad to the prop that it stands behind, so the two have to be moved
 * together.
 */
namespace Backblast.Content;

public static partial class Levels
{
    /// <summary>
    /// Each read runs the whole expression and makes new records. A level needs at least one stop,
    /// because StartOf reads Stops[0], and at most four waves: BuildLevel has three slots for those
    /// after the first, so a fifth would index past their end.
    /// </summary>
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
            // Reach clears 1.6 * 3 / 2 + 1 = 3.4 m around the riflemen.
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
            // With two stops, StopOf(1) gives the low wall, so the grenadiers and crates are
            // turned by their bearing from there.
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
            // Two sentries post 0.8 m either side of their centre and walk 3 m each way, so their
            // beat spans 3.8 m to either side.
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
        // A convoy halted on the road: a squad between the lorries, then a wall to break before the men behind it.
        new("Roadblock", new Site(Setting.Desert, TimeOfDay.Morning, Seed: 19)
        {
            Roads = [new((-2, -20), (0, 35), (-8, 75), (-6, 120))],
            Props =
            [
                Props.Truck.At(-15, 28, 10), Props.Flatbed.At(8, 38, -15), Props.Barrier.At(1, 32, 180),
                Props.Sandbags.At(-10, 55, 175), Props.Jeep.At(-16, 60, 40), .. Compounds.Stores.At(16, 55, -20),
                .. Compounds.Listening.At(-22, 36, 15), Props.CrateRow.At(6, 66, 190),
            ],
        })
        {
            // The 7 m wall has a Reach of 7 / 2 + 1 = 4.5 m, against 4 m at the default width.
            Stops =
            [
                Stop.Behind(Props.Sandbags, at: (0, 6)),
                Stop.Behind(Props.Barrier, at: (-4, 19), yaw: -5),
                Stop.Behind(Props.CrateRow, at: (4, 42), yaw: 5),
            ],
            Waves =
            [
                [Squad.Riflemen(3, at: (1, 34)), Wreckage.Crates(at: (-2, 37))],
                [Squad.Grenadiers(2, at: (-10, 57)), Wreckage.Wall(at: (-10, 49), width: 7)],
                [Squad.Sentries(3, at: (6, 68)), Tower.With(gunners: 1, at: (14, 70))],
            ],
        },

        // A hilltop outpost with two towers, each watching over a squad.
        new("Outpost", new Site(Setting.Desert, TimeOfDay.Late, Seed: 23)
        {
            Roads = [new((3, -20), (2, 30), (12, 60), (20, 120))],
            Props =
            [
                Props.Sandbags.At(-7, 34, 180), Props.LowWall.At(9, 48, 185), .. Compounds.Barracks.At(-20, 52, 10),
                .. Compounds.FuelDepot.At(22, 34, -30), Props.BlastWall.At(0, 78, 180), Props.Gate.At(12, 80, 10),
            ],
        })
        {
            // The second tower is in view from the start, but its gunners stay inactive under the
            // second wave's holder.
            Stops =
            [
                Stop.Behind(Props.LogPile, at: (0, 6)),
                Stop.Behind(Props.Sandbags, at: (4, 20), yaw: 8),
                Stop.Behind(Props.Barrier, at: (-2, 34), yaw: -4),
            ],
            Waves =
            [
                [Squad.Riflemen(2, at: (-7, 36)), Tower.With(gunners: 2, at: (-12, 42))],
                [Squad.Grenadiers(3, at: (9, 50)), Tower.With(gunners: 2, at: (16, 56))],
                [Squad.Riflemen(3, at: (0, 72)), Wreckage.Crates(at: (-5, 70))],
            ],
        },
    ];
}
