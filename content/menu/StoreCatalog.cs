namespace Backblast.Content;

/// <summary>
/// What the menu sells and gives. A level pays 1500 coins, so a first purchase comes after two or three, and the
/// campaign with its milestones (36000) buys most of the store (39000).
/// </summary>
public static class StoreCatalog
{
    public static IReadOnlyList<StoreItem> Launchers { get; } =
    [
        new(Wardrobe.LauncherNames[0], "Standard issue, high explosive", Price: 0, Palette.Green),
        new(Wardrobe.LauncherNames[1], "High explosive, with attitude", Price: 4000, Palette.Red),
        new(Wardrobe.LauncherNames[2], "Implodes and drags everything in", Price: 7000, Palette.Violet),
        new(Wardrobe.LauncherNames[3], "Lifts them up, then drops them", Price: 9500, Palette.Cyan),
    ];

    public static IReadOnlyList<StoreItem> Costumes { get; } =
    [
        new(Wardrobe.CostumeNames[0], "Woodland green, ready for anything", Price: 0, Palette.Green),
        new(Wardrobe.CostumeNames[1], "Travels light, sleeps anywhere", Price: 3000, Palette.Gold),
        new(Wardrobe.CostumeNames[2], "Warm at forty below", Price: 5000, Palette.Cyan),
        new(Wardrobe.CostumeNames[3], "Was never here", Price: 7500, Palette.Violet),
    ];

    public static IReadOnlyList<int> DailyCoins { get; } = [200, 300, 400, 500, 700, 900, 1200, 2000];
}
