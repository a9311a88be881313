/*
 * Builds the random level that the navigation and physics benchmarks share, and hands out the
 * random spots on which they place other things.
 */
namespace Backblast.Benchmarks;

/// <summary>A level of 120 by 120 m with 300 fixed props.</summary>
internal static class PropField
{
    private const float Side = 120f; // metres
    private const int Props = 300;

    public static void Build()
    {
        // Half a metre down, the 1 m thick floor has its top at y = 0.
        new SceneObject("Floor") { Position = Vector3.Down / 2f }
            .Add(new BoxCollider { Size = new Vector3(Side, 1f, Side) });
        for (int i = 0; i < Props; i++)
        {
            var size = new Vector3(Rng.Play.Range(0.5f, 4f), Rng.Play.Range(0.8f, 3f), Rng.Play.Range(0.5f, 2f));
            var prop = new SceneObject("Prop");
            // Half its height lifts a prop to stand on the floor: one 3 m tall is centred at 1.5
            // m. Spots aren't compared, so props may overlap.
            prop.SetPose(Spot(size.Y / 2f), Quaternion.Euler(0f, Rng.Play.Range(0f, 360f), 0f));
            prop.Add(new BoxCollider { Size = size });
        }
    }

    /// <summary>A random place over the level.</summary>
    public static Vector3 Spot(float height) =>
        new(Rng.Play.Range(-0.45f, 0.45f) * Side, height, Rng.Play.Range(-0.45f, 0.45f) * Side);
}
