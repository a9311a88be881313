using System.Runtime.CompilerServices;
using Parapet.AI;

namespace Backblast.Content;

/// <summary>
/// The brains that the game ships. Each is authored once, on whichever thread first asks for it, and reaches its hosts
/// through the stored form.
/// </summary>
public static class Brains
{
    /// <summary>How far soldiers see and fight, in metres.</summary>
    public const float Range = 90;

    private static readonly Lock Shipping = new();

    /// <summary>
    /// Takes the nearest cover, ducks, rises and fires bursts; without a cover he fights in the open by his post.
    /// </summary>
    public static Brain Rifleman => Shipped(ref field, () => new PostedBrain().StandingGuard().FightingFromCover());

    /// <summary>A rifleman who sometimes throws a grenade.</summary>
    public static Brain Grenadier =>
        Shipped(ref field, () => new PostedBrain().StandingGuard().FightingFromCover(grenadeChance: 0.4f));

    /// <summary>
    /// Patrols his waypoints, searches when alarmed, fights, and goes back to his round when all is quiet.
    /// </summary>
    public static Brain Sentry => Shipped(ref field, () => new PostedBrain().Patrolling().FightingFromCover());

    /// <summary>Watches and fires from one spot, which he never leaves.</summary>
    public static Brain TowerGunner => Shipped(ref field, () => new PostedBrain().StandingGuard().FightingOnTheSpot());

    /// <summary>
    /// Seeks out the other side and fights it with gun and grenades, and at arm's length with the butt.
    /// </summary>
    public static Brain Hunter => Shipped(ref field, HuntingBrain.WithGun);

    /// <summary>Seeks out the other side and cuts it down.</summary>
    public static Brain Brawler => Shipped(ref field, HuntingBrain.WithBlade);

    /// <summary>Starts authoring the levels' brains on another thread, for a level's build to find.</summary>
    public static Task PrepareInBackground() => Task.Run(() => (Rifleman, Grenadier, Sentry, TowerGunner));

    /// <summary>
    /// A brain with the settings that all soldiers share. None reacts to spawns, so none keeps looking for them.
    /// </summary>
    internal static Brain Blank() => new() { OnlyVisibleSpawn = false, GenerateSpecificSpawnEvents = false };

    private static Brain Shipped(ref Brain? shipped, Func<Brain> author, [CallerMemberName] string name = "")
    {
        lock (Shipping)
        {
            return shipped ??= Ship(author(), name);
        }
    }

    private static Brain Ship(Brain authored, string name)
    {
        authored.RebuildSaveDatabase();
        var store = new BrainStore();
        return store.Load(store.Save(authored), name);
    }
}
