namespace Tamblor.Brask.Scripts;

/// <summary>
/// The layers that the kit finds by name in the loaded scene's <see cref="LayerTable"/>, each spelled here once, and
/// the numbers that it puts things on directly. A scene for the kit gives every one of these names, and gives the
/// numbered layers theirs, so that the masks that leave out "Noise Collider" leave out the noise sphere too.
/// </summary>
public static class LayerNames
{
    public const string Default = "Default";
    public const string UI = "UI";
    public const string Character = "Character";
    public const string Head = "Head";
    public const string Enemy = "Enemy";
    public const string Grass = "Grass";
    public const string Smoke = "Smoke";
    public const string MultiplayerCharacter = "MultiplayerCharacter";
    public const string NoiseCollider = "Noise Collider";

    /// <summary>The layer of interface elements, named <see cref="UI"/>.</summary>
    public const int UILayer = 5;

    /// <summary>The one layer that the kit's extra cameras draw.</summary>
    public const int ExtraCameraLayer = 8;

    /// <summary>The layer of the noise sphere, named <see cref="NoiseCollider"/>.</summary>
    public const int NoiseColliderLayer = 12;

    /// <summary>Every name that a scene for the kit gives.</summary>
    public static IReadOnlyList<string> All { get; } =
        [Default, UI, Character, Head, Enemy, Grass, Smoke, MultiplayerCharacter, NoiseCollider];
}
