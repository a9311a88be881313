/*
 * Supplies the object's own position; the base class handles a missing object.
 */
namespace Parapet.AI;

/// <summary>Where an object is.</summary>
[Folder("Position")]
public sealed class GetPosition : ObjectPointExpression
{
    protected override Vector3 PointOf(SceneObject entity) => entity.Position;
}
