using Parapet;

namespace Backblast.Content;

/// <summary>The layers of things that the aim ray must not find.</summary>
public static class GameLayers
{
    public const int Rocket = 12;

    /// <summary>Ragdolls, and whatever else lies about without being a target.</summary>
    public const int Debris = 13;

    /// <summary>Rockets fly through one another and through the dead, and the dead don't shove the living.</summary>
    internal static void SetCollisions()
    {
        Physics.SetLayersCollide(Rocket, Rocket, false);
        Physics.SetLayersCollide(Rocket, Debris, false);
        Physics.SetLayersCollide(Rocket, Layers.CoverLayer, false);
        Physics.SetLayersCollide(Rocket, Layers.ZonesLayer, false);
        Physics.SetLayersCollide(Debris, Layers.CharacterLayer, false);
    }
}
