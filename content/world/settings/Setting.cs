namespace Backblast.Content;

/// <summary>One of the game's four landscapes: its colours, its three lights, and how its land is dressed.</summary>
public sealed class Setting : IAsset
{
    private readonly Daylight[] _lights;

    private Setting(string name, Livery livery, Daylight[] lights, Func<Site, Landscape> survey) =>
        (Name, Livery, _lights, Survey) = (name, livery, lights, survey);

    public static Setting Desert { get; } =
        new("Desert outpost", DesertLandscape.Colors, DesertLandscape.Lights, site => new DesertLandscape(site));

    /// <summary>The sea lies ahead, and to the right for an odd seed or to the left for an even one.</summary>
    public static Setting Harbour { get; } =
        new("Harbour", HarbourLandscape.Colors, HarbourLandscape.Lights, site => new HarbourLandscape(site));

    public static Setting Snow { get; } =
        new("Snow base", SnowLandscape.Colors, SnowLandscape.Lights, site => new SnowLandscape(site));

    public static Setting Forest { get; } =
        new("Forest at dusk", ForestLandscape.Colors, ForestLandscape.Lights, site => new ForestLandscape(site));

    public static IReadOnlyList<Setting> All { get; } = [Desert, Harbour, Snow, Forest];

    public string Name { get; }

    public Livery Livery { get; }

    internal Func<Site, Landscape> Survey { get; }

    public Daylight LightAt(TimeOfDay time) => _lights[(int)time];

    public override string ToString() => Name;
}
