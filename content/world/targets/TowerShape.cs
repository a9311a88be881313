namespace Backblast.Content;

/// <summary>
/// The measures of the watchtower and the models of its parts. Each part is modelled about its own origin, so that it
/// falls as a body of its own; the legs, braces and rails are modelled once, for the front, and turned for the others.
/// </summary>
internal static class TowerShape
{
    /// <summary>The top of the deck, where the gunners stand.</summary>
    public const float DeckHeight = 5.4f; // metres

    public const float DeckHalfWidth = 1.55f; // metres
    public const float RailHeight = 1f; // metres above the deck
    public const float RoofHeight = 2.3f; // metres from the deck to the eaves

    private const float FootSpread = 1.75f; // metres from the middle, along x and z
    private const float HeadSpread = 1.3f; // metres from the middle, where the legs meet the deck
    private const float LegWidth = 0.26f; // metres
    private const float DeckThickness = 0.24f; // metres
    private const float PostSpread = 1.4f; // metres from the middle
    private const float RoofOverhang = 0.45f; // metres beyond the deck
    private const float RoofRise = 1.1f; // metres

    private static float LegTop => DeckHeight - DeckThickness;

    /// <summary>Where a leg stands and where it meets the deck, for the leg at front left turned by a yaw.</summary>
    public static (Vector3 Foot, Vector3 Head) Leg(float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        return (turn * new Vector3(-FootSpread, 0, -FootSpread), turn * new Vector3(-HeadSpread, LegTop, -HeadSpread));
    }

    /// <summary>Where a roof post stands on the deck, for the post at front left turned by a yaw.</summary>
    public static Vector3 Post(float yaw) =>
        Quaternion.Euler(0, yaw, 0) * new Vector3(-PostSpread, DeckHeight, -PostSpread);

    /// <summary>The middle of the braces on the front, in the plane of the front legs.</summary>
    public static Vector3 BracesMiddle => new(0, LegTop / 2, -Spread(LegTop / 2));

    public static Vector3 DeckMiddle => new(0, DeckHeight - DeckThickness / 2, 0);

    public static Vector3 RailMiddle => new(0, DeckHeight + RailHeight / 2, -DeckHalfWidth + 0.05f);

    public static Vector3 RoofBase => new(0, DeckHeight + RoofHeight, 0);

    public static float LegLength => Vector3.Distance(Leg(0).Foot, Leg(0).Head);

    /// <summary>A square post along +y, about its middle.</summary>
    public static void LegModel(MeshBuilder model, Livery livery)
    {
        model.Box(LegWidth, LegLength + 0.05f, LegWidth, 0.035f).Paint(livery.Wood * 0.62f, livery.Wood * 0.78f)
            .Vary(0.08f);
        model.Box(LegWidth + 0.08f, 0.3f, LegWidth + 0.08f, 0.03f).Paint(livery.Concrete * 0.8f)
            .At(0, -LegLength / 2 + 0.12f, 0);
    }

    /// <summary>Two crossed braces and two rails between the front legs, about <see cref="BracesMiddle"/>.</summary>
    public static void BracesModel(MeshBuilder model, Livery livery)
    {
        var wood = livery.Wood * 0.85f;
        var (low, middle, high) = (0.45f, LegTop * 0.5f, LegTop - 0.25f);
        foreach (var (from, to) in new[] { (low, middle), (middle, high) })
        {
            model.Beam(Between(-1, from), Between(1, to), 0.13f, 0.06f, 0.015f).Paint(wood).Vary(0.1f);
            model.Beam(Between(1, from), Between(-1, to), 0.13f, 0.06f, 0.015f).Paint(wood * 0.92f).Vary(0.1f);
        }

        foreach (var height in new[] { middle, high })
        {
            model.Beam(Between(-1.06f, height), Between(1.06f, height), 0.16f, 0.08f, 0.015f).Paint(wood * 1.08f);
        }

        Vector3 Between(float side, float height) =>
            new Vector3(side * (Spread(height) - LegWidth / 2), height, -Spread(height) - 0.1f) - BracesMiddle;
    }

    /// <summary>The deck of planks on its joists, about <see cref="DeckMiddle"/>.</summary>
    public static void DeckModel(MeshBuilder model, Livery livery)
    {
        const int Planks = 9;
        var width = DeckHalfWidth * 2;
        var plank = width / Planks;
        for (var i = 0; i < Planks; i++)
        {
            model.Box(plank - 0.025f, 0.08f, width, 0.01f).Paint(livery.Wood).Vary(0.12f)
                .At(-DeckHalfWidth + plank * (i + 0.5f), DeckThickness / 2 - 0.04f, 0);
        }

        model.Box(0.16f, DeckThickness - 0.08f, width - 0.1f, 0.02f).Paint(livery.Wood * 0.6f)
            .At(-HeadSpread, -0.04f, 0).Row(3, HeadSpread, 0, 0);
        model.Box(width + 0.06f, 0.12f, 0.14f, 0.02f).Paint(livery.Wood * 0.7f).At(0, 0, DeckHalfWidth - 0.04f)
            .MirrorZ();
    }

    /// <summary>The front's planked parapet, about <see cref="RailMiddle"/>; its top rail is where gunners lean.</summary>
    public static void RailModel(MeshBuilder model, Livery livery)
    {
        var length = DeckHalfWidth * 2;
        for (var i = 0; i < 4; i++)
        {
            model.Box(length - 0.04f, 0.2f, 0.06f, 0.01f).Paint(livery.Wood * 0.88f).Vary(0.1f)
                .At(0, -RailHeight / 2 + 0.12f + i * 0.205f, 0);
        }

        model.Box(length + 0.1f, 0.09f, 0.16f, 0.02f).Paint(livery.Wood * 1.1f).At(0, RailHeight / 2 - 0.04f, 0);
        model.Box(0.7f, 0.3f, 0.02f).Paint(Livery.Yellow).At(0.55f, 0.03f, -0.045f);
        model.Box(0.7f, 0.08f, 0.024f).Paint(Livery.Iron).At(0.55f, 0.03f, -0.047f);
    }

    /// <summary>A post from the deck to the eaves, standing on its origin.</summary>
    public static void PostModel(MeshBuilder model, Livery livery) =>
        model.Box(0.14f, RoofHeight, 0.14f, 0.02f).Paint(livery.Wood * 0.7f).Rest();

    /// <summary>A hipped roof of sheets, standing on its origin at the eaves.</summary>
    public static void RoofModel(MeshBuilder model, Livery livery)
    {
        var corner = (DeckHalfWidth + RoofOverhang) * MathF.Sqrt(2);
        model.Lathe(4, (corner, 0), (corner, 0.1f), (0.12f, RoofRise), (0, RoofRise + 0.02f))
            .Yaw(45).Paint(livery.Roof * 0.85f, livery.Roof).Vary(0.05f);
        model.Box(DeckHalfWidth * 2 + 0.2f, 0.16f, DeckHalfWidth * 2 + 0.2f, 0.03f).Paint(livery.Wood * 0.6f)
            .At(0, -0.06f, 0);
    }

    /// <summary>How far the legs stand from the middle, along x and z, at a height.</summary>
    private static float Spread(float height) => Maths.Lerp(FootSpread, HeadSpread, height / LegTop);
}
