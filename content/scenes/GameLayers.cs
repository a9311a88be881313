using Parapet;

namespace Backblast.Content;

/// <summary>
/// The one table of the game's layers. The cover kit brings fixed numbers for its own; the game adds rockets and what
/// lies about, which the aim ray must not find.
/// </summary>
public static class GameLayers
{
    public const int Rocket = 12;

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
}
