namespace Backblast.Content;

/// <summary>Pieces that many weapons share.</summary>
internal static class WeaponParts
{
    /// <summary>A round part along z, at a height.</summary>
    public static Shape Barrel(this MeshBuilder model, float radius, float from, float to, float y, int sides = 6) =>
        model.Lathe(sides, (radius, from), (radius, to)).Pitch(90f).At(0f, y, 0f);

    /// <summary>A raked grip through the origin, reaching up to a height.</summary>
    public static Shape Grip(this MeshBuilder model, float top) =>
        model.Profile([(-0.04f, -0.072f), (0.01f, -0.072f), (0.03f, top), (-0.018f, top)], 0.034f);

    public static Shape TriggerGuard(this MeshBuilder model, float top) =>
        model.Tube(0.006f, 4, new(0f, top - 0.045f, 0.02f), new(0f, top - 0.04f, 0.075f), new(0f, top, 0.085f));
}
