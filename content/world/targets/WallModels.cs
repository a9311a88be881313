namespace Backblast.Content;

/// <summary>A cast wall: one solid slab, so that it can be cut into closed pieces.</summary>
internal static class WallModels
{
    public const float Height = 3f; // metres
    public const float Thickness = 0.45f; // metres

    private const int Cuts = 5;
    private const float PieceScatter = 5f; // metres a second

    public static void Build(SceneObject wall, Livery livery, float width)
    {
        var model = new MeshBuilder();
        model.Box(width, Height, Thickness, bevel: 0.06f).Paint(livery.Concrete * 0.82f, livery.Concrete).Rest();
        wall.Add(new MeshRenderer { Mesh = model.ShadeGround().Build("Wall") });
        wall.Add(new BoxCollider { Center = Vector3.Up * (Height / 2), Size = new Vector3(width, Height, Thickness) });
        wall.Add(new Shatterable
        {
            Cuts = Cuts,
            ScatterSpeed = PieceScatter,
            InsideColor = (livery.Concrete * 0.7f).Color,
        });
    }
}
