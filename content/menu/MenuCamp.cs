namespace Backblast.Content;

/// <summary>The desert camp behind the menu, laid out for cameras that look along +z from its near edge.</summary>
internal static class MenuCamp
{
    public static Site Site => new(Setting.Desert, TimeOfDay.Noon, Seed: 4)
    {
        Field = new(-35, -30, 80, 150),
        Roads =
        [
            new((-7, -40), (-7, 10), (-7, 24), (0, 44), (14, 70), (10, 120)) { Width = 4.5f },

            // The soldiers stand on this one, which keeps grass from growing in front of the cameras.
            new((-7, -0.5f), (20, -0.5f), (44, 6)) { Width = 6 },
        ],
        Clearings =
            [Clearing.Between((-8, -20), (-8, 10), radius: 7), Clearing.Between((-2, 10), (12, 10), radius: 18)],
        Props =
        [
            // Behind the main menu's soldier.
            Props.Sandbags.At(2.6f, 5.5f, yaw: 16), Props.AmmoBoxes.At(-2.6f, 4.5f, yaw: 25),
            Props.Barrels.At(5.4f, 10), Props.Jeep.At(-2.2f, 20, yaw: 140), Props.Palm.At(2, 36),
            Props.Tent.At(8, 27, yaw: 20), Props.LeaningPalm.At(14, 27, yaw: 200), Props.Truck.At(18, 34, yaw: 240),

            // Behind the store and the upgrade bench.
            Props.Pallets.At(10.6f, 11, yaw: 20), Props.Crate.At(14.4f, 7, yaw: -20), Props.Hut.At(25, 24, yaw: 10),

            // Along the title's road.
            Props.TankTrap.At(-3.8f, -3), Props.Tyres.At(-3.9f, 8), Props.Cactus.At(-12.5f, 14),
            Props.Tank.At(-14, 30, yaw: 140), Props.PowerPole.At(-10.5f, 24), Props.PowerPole.At(-3, 48),
        ],
    };
}
