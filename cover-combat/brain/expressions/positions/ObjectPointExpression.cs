namespace Parapet.AI;

/// <summary>A point of an object; the origin when the object is gone.</summary>
public abstract class ObjectPointExpression : VectorExpression
{
    [ValueType(ValueType.Entity), NoFieldName]
    public Value Object;

    public sealed override string GetText(Brain brain) => Call(brain, Object);

    protected sealed override Vector3 Compute(State state) =>
        state.GetEntity(Object) is { } entity ? PointOf(entity) : Vector3.Zero;

    protected abstract Vector3 PointOf(SceneObject entity);
}
