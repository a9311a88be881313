/// <summary>Sends its object's navigation agent to a point.</summary>
public sealed class Navmeshmovment : Component
{
    public SceneObject targetpoint = null!;

    protected override void OnStart() => Object.Require<NavAgent>().Destination = targetpoint.Position;
}
