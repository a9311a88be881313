using Parapet;
using KitNames = Tamblor.Brask.Scripts.LayerNames;

namespace Backblast.Content;

/// <summary>
/// The one table of the game's layers. The cover kit brings fixed numbers for its own; the game adds rockets and what
/// lies about, which the aim ray must not find. The shooter kit finds its layers by name, so its scenes have a table
/// of their own.
/// </summary>
public static class GameLayers
{
    public const int Rocket = 12;

    /// <summary>The shooter kit's characters, the player's body and all it holds.</summary>
    public const int KitCharacter = 9;

    /// <summary>The kit player's head, which the first-person view leaves out.</summary>
    public const int KitHead = 10;

    public const int KitEnemy = 11;
    public const int KitGrass = 13;
    public const int KitSmoke = 14;
    public const int KitMultiplayerCharacter = 15;

    /// <summary>Ragdolls, and whatever else lies about without being a target.</summary>
    public const int Debris = 13;

    /// <summary>
    /// The layers of every scene of the cover mode. Rockets fly through one another and through the dead, and the dead
    /// don't shove the living.
    /// </summary>
    public static LayerTable Cover { get; } = new()
    {
        [Layers.GeometryLayer] = "Default",
        [Layers.CoverLayer] = "Cover",
        [Layers.ScopeLayer] = "Scope",
        [Layers.CharacterLayer] = "Character",
        [Layers.ZonesLayer] = "Zones",
        [Rocket] = "Rocket",
        [Debris] = "Debris",
        PassThrough =
        {
            (Rocket, Rocket),
            (Rocket, Debris),
            (Rocket, Layers.CoverLayer),
            (Rocket, Layers.ZonesLayer),
            (Debris, Layers.CharacterLayer),
        },
    };

    /// <summary>
    /// The layers of every scene of the shooter kit. The noise sphere is heard only by enemies, so it passes through
    /// everything else: the ground, the player's own body and whatever the kit's rays leave out.
    /// </summary>
    public static LayerTable Kit { get; } = KitTable();

    private static LayerTable KitTable()
    {
        var table = new LayerTable
        {
            [0] = KitNames.Default,
            [KitNames.UILayer] = KitNames.UI,
            [KitNames.ExtraCameraLayer] = "Extra Camera",
            [KitCharacter] = KitNames.Character,
            [KitHead] = KitNames.Head,
            [KitEnemy] = KitNames.Enemy,
            [KitNames.NoiseColliderLayer] = KitNames.NoiseCollider,
            [KitGrass] = KitNames.Grass,
            [KitSmoke] = KitNames.Smoke,
            [KitMultiplayerCharacter] = KitNames.MultiplayerCharacter,
        };
        ReadOnlySpan<int> unheard = [0, KitCharacter, KitHead, KitGrass, KitSmoke, KitNames.NoiseColliderLayer];
        foreach (var layer in unheard)
        {
            table.PassThrough.Add((KitNames.NoiseColliderLayer, layer));
        }

        return table;
    }
}
