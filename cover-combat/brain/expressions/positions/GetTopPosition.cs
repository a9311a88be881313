namespace Parapet.AI;

/// <summary>The top of an actor at its present height, or any other object's position.</summary>
[Folder("BaseActor")]
public sealed class GetTopPosition : ObjectPointExpression
{
    internal static Vector3 Of(SceneObject entity) => Actors.Get(entity)?.TopPosition ?? entity.Position;

    protected override Vector3 PointOf(SceneObject entity) => Of(entity);
}
