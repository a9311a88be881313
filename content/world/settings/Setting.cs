namespace Backblast.Content;

/// <summary>One of the game's four landscapes: its colours, its three lights, and how its land is dressed.</summary>
public sealed class Setting : IAsset
{
    private readonly Daylight[] _lights;

    private Setting(
        string name, AmbienceKind ambience, Livery livery, Daylight[] lights, Func<Site, Landscape> survey) =>
        (Name, Ambience, Livery, _lights, Survey) = (name, ambience, livery, lights, survey);

    public static Setting Desert { get; } = new(
        "Desert outpost",
        AmbienceKind.Desert,
        DesertLandscape.Colors,
        DesertLandscape.Lights,
        site => new DesertLandscape(site));

    /// <summary>The sea lies ahead, and to the right for an odd seed or to the left for an even one.</summary>
    public static Setting Harbour { get; } = new(
        "Harbour",
        AmbienceKind.Harbour,
        HarbourLandscape.Colors,
        HarbourLandscape.Lights,
        site => new HarbourLandscape(site));

    public static Setting Snow { get; } = new(
        "Snow base",
        AmbienceKind.Snow,
        SnowLandscape.Colors,
        SnowLandscape.Lights,
        site => new SnowLandscape(site));

    public static Setting Forest { get; } = new(
        "Forest at dusk",
        AmbienceKind.Forest,
        ForestLandscape.Colors,
        ForestLandscape.Lights,
        site => new ForestLandscape(site));

    public static IReadOnlyList<Setting> All { get; } = [Desert, Harbour, Snow, Forest];

    public string Name { get; }

    /// <summary>The quiet loop behind its levels.</summary>
    public AmbienceKind Ambience { get; }

    public Livery Livery { get; }

    internal Func<Site, Landscape> Survey { get; }

    public Daylight LightAt(TimeOfDay time) => _lights[(int)time];

    public override string ToString() => Name;
}
