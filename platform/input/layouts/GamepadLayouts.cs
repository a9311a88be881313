/*
 * Pairs device patterns with report readers in one static list, which lookups search by pattern.
 */
namespace Backblast.Platform;

/// <summary>The process's layouts for gamepads that deliver raw reports.</summary>
public static class GamepadLayouts
{
    private static readonly List<(DeviceDescription Pattern, IGamepadLayout Layout)> Registered = [];

    public static void Register(DeviceDescription pattern, IGamepadLayout layout) => Registered.Add((pattern, layout));

    /// <summary>
    /// The latest matching registration wins; with no match, the default tuple's Layout gives null.
    /// </summary>
    public static IGamepadLayout? Find(DeviceDescription device) =>
        Registered.FindLast(entry => entry.Pattern.Matches(device)).Layout;
}
