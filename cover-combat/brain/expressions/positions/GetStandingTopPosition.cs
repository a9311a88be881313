namespace Parapet.AI;

/// <summary>The top of an actor were it standing, or any other object's position.</summary>
[Folder("BaseActor")]
public sealed class GetStandingTopPosition : ObjectPointExpression
{
    protected override Vector3 PointOf(SceneObject entity) =>
        Actors.Get(entity)?.StandingTopPosition ?? entity.Position;
}
