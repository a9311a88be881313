namespace Parapet;

/// <summary>The layer masks that the kit's queries use. A <see cref="LayerManager"/> can replace them.</summary>
public static class Layers
{
    public const int GeometryLayer = 0;
    public const int CoverLayer = 8;
    public const int ScopeLayer = 9;
    public const int CharacterLayer = 10;
    public const int ZonesLayer = 11;

    private static readonly WorldLocal<Masks> Current = new(() => new Masks());

    /// <summary>Static world geometry, for rays and ground probes.</summary>
    public static int Geometry { get => Current.Value.Geometry; set => Current.Value.Geometry = value; }

    public static int Cover { get => Current.Value.Cover; set => Current.Value.Cover = value; }

    /// <summary>Where a character's renderers go while the camera looks through its scope.</summary>
    public static int Scope { get => Current.Value.Scope; set => Current.Value.Scope = value; }

    public static int Character { get => Current.Value.Character; set => Current.Value.Character = value; }

    public static int Zones { get => Current.Value.Zones; set => Current.Value.Zones = value; }

    private sealed class Masks
    {
        public int Geometry = 1 << GeometryLayer;
        public int Cover = 1 << CoverLayer;
        public int Scope = 1 << ScopeLayer;
        public int Character = 1 << CharacterLayer;
        public int Zones = 1 << ZonesLayer;
    }
}
