namespace Backblast.Content;

/// <summary>Shows the dust and splinters, and makes the noise, when the prop beside it breaks or shatters.</summary>
public sealed class Breakable : Component, IShatterListener
{
    private const float TallestProp = 12f; // metres

    public Substance Substance;

    private bool _isBroken;

    public void OnShattering(Vector3 point) => Break();

    public void Break()
    {
        if (_isBroken)
        {
            return;
        }

        _isBroken = true;
        var middle = Object.Get<Collider>()?.Bounds.Center ?? Object.Position;
        BreakEffects.Of(Substance).Copy(Floor.Below(middle, TallestProp) ?? middle, Quaternion.Identity)
            .Children[0].Position = middle;
    }
}
