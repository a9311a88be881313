/// <summary>Shatters a prop that is struck hard, and first removes the objects that can't outlast it.</summary>
public sealed class ShatterWatcher : ShatterOnCollision, IShatterListener
{
    public SceneObject?[] OtherObjecttoDestory = [];

    public void OnShattering(Vector3 point) => DestroyListed();

    protected override void OnHardContact(ContactPoint contact) => DestroyListed();

    private void DestroyListed()
    {
        foreach (SceneObject? listed in OtherObjecttoDestory)
        {
            listed?.Destroy();
        }
    }
}
