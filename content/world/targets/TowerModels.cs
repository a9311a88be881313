namespace Backblast.Content;

/// <summary>The watchtower: four splayed legs, a railed platform and a roof, each a part that falls on its own.</summary>
internal static class TowerModels
{
    /// <summary>The height of the platform's floor, in metres.</summary>
    public const float Deck = 5.2f;

    private const float FootSpread = 1.5f; // metres from the middle to a leg's foot, along x and z
    private const float TopSpread = 1.05f; // the same at the platform
    private const float DeckSize = 3f;
    private const float RailHeight = 1.05f;
    private const float RoofHeight = 2.6f; // from the deck to the eaves
    private const float LegWidth = 0.24f;
    private const float DeckDepth = 0.22f;

    /// <summary>The whole tower, as one box that the aim finds and the blast breaks.</summary>
    public static Vector3 Bulk { get; } = new(DeckSize, Deck + RoofHeight + 1.2f, DeckSize);

    /// <summary>Where gunners stand on the platform, looking out over the rail.</summary>
    public static Vector3[] Posts { get; } = [new(0, Deck, -0.45f), new(-0.8f, Deck, -0.35f), new(0.8f, Deck, -0.4f)];

    public static SceneObject[] Parts(Livery livery, SceneObject tower)
    {
        var wood = livery.Wood;
        var parts = new List<SceneObject>();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
        {
            var middle = new Vector3(x, 0, z) * ((FootSpread + TopSpread) / 2) + Vector3.Up * (Deck / 2);
            parts.Add(Part("Leg", tower, Leg(wood, x, z), middle, new Vector3(LegWidth * 1.4f, Deck, LegWidth * 1.4f)));
        }

        var deck = new Vector3(DeckSize, DeckDepth, DeckSize);
        parts.Add(Part("Platform", tower, Platform(wood), Vector3.Up * (Deck - DeckDepth / 2), deck));
        var roof = new Vector3(DeckSize + 0.5f, 0.9f, DeckSize + 0.5f);
        parts.Add(Part("Roof", tower, Roof(livery), Vector3.Up * (Deck + RoofHeight + 0.3f), roof));
        return [.. parts];
    }

    private static SceneObject Part(string name, SceneObject tower, MeshBuilder model, Vector3 center, Vector3 size)
    {
        var part = new SceneObject(name, tower);
        part.Add(new MeshRenderer { Mesh = model.ShadeCreases().Build($"Watchtower {name}") });
        part.Add(new BoxCollider { Center = center, Size = size });
        return part;
    }

    private static MeshBuilder Leg(Paint wood, float x, float z)
    {
        var model = new MeshBuilder();
        var foot = new Vector3(x * FootSpread, 0, z * FootSpread);
        var top = new Vector3(x * TopSpread, Deck, z * TopSpread);
        model.Beam(foot, top, LegWidth, LegWidth, bevel: 0.03f).Paint(wood * 0.8f);

        // Half of the cross bracing on the two faces that meet at this leg.
        var low = Vector3.Lerp(foot, top, 0.15f);
        var high = Vector3.Lerp(foot, top, 0.75f);
        model.Beam(low, new Vector3(0, high.Y, high.Z), 0.1f, 0.08f).Paint(wood * 0.7f);
        model.Beam(low, new Vector3(high.X, high.Y, 0), 0.1f, 0.08f).Paint(wood * 0.7f);
        return model;
    }

    private static MeshBuilder Platform(Paint wood)
    {
        var model = new MeshBuilder();
        model.Box(DeckSize, DeckDepth, DeckSize, bevel: 0.03f).Paint(wood * 0.9f).Vary(0.06f).At(0, Deck - DeckDepth / 2, 0);
        for (var side = 0; side < 4; side++)
        {
            model.Group(() =>
            {
                model.Box(DeckSize, 0.12f, 0.12f, bevel: 0.02f).Paint(wood * 1.05f)
                    .At(0, Deck + RailHeight, -DeckSize / 2);
                for (var plank = -3; plank <= 3; plank++)
                {
                    model.Box(0.36f, RailHeight * 0.62f, 0.06f).Paint(wood * 0.85f).Vary(0.08f)
                        .At(plank * 0.41f, Deck + RailHeight * 0.31f, -DeckSize / 2 + 0.02f);
                }
            }).Yaw(side * 90);
        }

        // The posts that hold the roof.
        var corner = DeckSize / 2 - 0.1f;
        model.Box(0.14f, RoofHeight, 0.14f).Paint(wood * 0.75f).At(corner, Deck + RoofHeight / 2, corner).Ring(4);
        return model;
    }

    private static MeshBuilder Roof(Livery livery)
    {
        var model = new MeshBuilder();
        model.Lathe(4, (DeckSize * 0.78f, 0), (DeckSize * 0.72f, 0.08f), (0.05f, 1f)).Paint(livery.Roof).Yaw(45)
            .At(0, Deck + RoofHeight, 0);
        return model;
    }
}
