namespace Parapet.AI;

/// <summary>Does nothing until an edge leaves the node; its extensions go on running.</summary>
[AllowMove, AllowAimAndFire, AllowCrouch]
public sealed class Hold : BaseAction
{
    private const float Rest = 10; // seconds

    public override AIResult Update(State state, int layer, ref ActionState values) => AIResult.Hold(Rest);
}
