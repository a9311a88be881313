/// <summary>The root of a ragdoll rig, which stands stiff until a blast makes it go limp.</summary>
public sealed class ManManager : Component
{
    public void SetKinematic(bool isKinematic)
    {
        foreach (RigidBody body in Object.GetAllInChildren<RigidBody>())
        {
            body.IsKinematic = isKinematic;
        }
    }

    protected override void OnStart() => SetKinematic(true);

    protected override void OnUpdate()
    {
        // A test key: the levels' input map keeps it from players.
        if (Input.WasPressed(Key.Space))
        {
            SetKinematic(false);
        }
    }
}
