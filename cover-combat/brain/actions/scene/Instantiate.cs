namespace Parapet.AI;

/// <summary>Copies an object where it stands.</summary>
public sealed class Instantiate : CopyAction
{
    protected override Vector3 PlaceFor(State state, SceneObject original) => original.Position;
}
