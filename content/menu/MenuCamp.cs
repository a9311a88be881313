namespace Backblast.Content;

/// <summary>The desert camp that the menu's soldiers stand in.</summary>
internal static class MenuCamp
{
    public static void Build()
    {
        new SceneObject("Sky").Add(new Atmosphere { ShadowDistance = 40 });
        var model = new MeshBuilder();
        model.Grid(900, 900).Paint(0xD9B277);
        for (var i = 0; i < 24; i++)
        {
            var size = model.Random.Range(30f, 60f);
            model.Rock(size, size * 0.35f, size).At(i * 24 - 270, 0, model.Random.Range(160f, 260f)).Paint(0xC0804E);
        }

        new SceneObject("Ground").Add(new MeshRenderer { Mesh = model.Build("Menu ground"), IsStatic = true });
    }
}
