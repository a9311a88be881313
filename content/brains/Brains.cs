using System.Runtime.CompilerServices;
using Parapet.AI;

namespace Backblast.Content;

/// <summary>
/// The brains that the game ships. Each is authored once, and reaches its hosts through the stored form.
/// </summary>
public static class Brains
{
    /// <summary>How far soldiers see and fight, in metres.</summary>
    public const float Range = 90;

    /// <summary>
    /// Takes the nearest cover, ducks, rises and fires bursts; without a cover he fights in the open by his post.
    /// </summary>
    public static Brain Rifleman => field ??= Ship(new PostedBrain().StandingGuard().FightingFromCover());

    /// <summary>A rifleman who sometimes throws a grenade.</summary>
    public static Brain Grenadier =>
        field ??= Ship(new PostedBrain().StandingGuard().FightingFromCover(grenadeChance: 0.4f));

    /// <summary>
    /// Patrols his waypoints, searches when alarmed, fights, and goes back to his round when all is quiet.
    /// </summary>
    public static Brain Sentry => field ??= Ship(new PostedBrain().Patrolling().FightingFromCover());

    /// <summary>Watches and fires from one spot, which he never leaves.</summary>
    public static Brain TowerGunner => field ??= Ship(new PostedBrain().StandingGuard().FightingOnTheSpot());

    /// <summary>
    /// Seeks out the other side and fights it with gun and grenades, and at arm's length with the butt.
    /// </summary>
    public static Brain Hunter => field ??= Ship(HuntingBrain.WithGun());

    /// <summary>Seeks out the other side and cuts it down.</summary>
    public static Brain Brawler => field ??= Ship(HuntingBrain.WithBlade());

    /// <summary>
    /// A brain with the settings that all soldiers share. None reacts to spawns, so none keeps looking for them.
    /// </summary>
    internal static Brain Blank() => new() { OnlyVisibleSpawn = false, GenerateSpecificSpawnEvents = false };

    private static Brain Ship(Brain authored, [CallerMemberName] string name = "")
    {
        authored.RebuildSaveDatabase();
        var store = new BrainStore();
        return store.Load(store.Save(authored), name);
    }
}
