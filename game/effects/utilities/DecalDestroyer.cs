/// <summary>Destroys its object after a while. A rocket's mark stays behind when the rocket moves on.</summary>
public sealed class DecalDestroyer : Component
{
    public float lifeTime = 5;
    public bool isRocket;

    protected override void OnStart() => Object.Destroy(lifeTime);

    protected override void OnUpdate()
    {
        if (isRocket && Object.Parent is not null)
        {
            Object.SetParent(null);
        }
    }
}
