/// <summary>
/// Drives the grenade test: the right mouse button takes the next grenade in hand, the left throws it.
/// </summary>
public sealed class GameManager : Component
{
    private const float ThrowForce = 850;

    private static readonly Vector3 HandPosition = new(0.21f, -0.32f, 0.7f);
    private static readonly string[] Names = [" Explosive Grenade", "Gravity Grenade", "Implosive Grenade"];

    public SceneObject[] grenadesPrefabs = [];
    public Label textInfo = null!;
    public int curGrnd;
    public SceneObject? curBomb;

    public void ReloadScene() => Scenes.Load(Scenes.ActiveIndex);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(MouseButton.Right))
        {
            TakeNext();
        }

        if (Input.WasPressed(MouseButton.Left) && curBomb.Exists())
        {
            Throw(curBomb);
        }
    }

    private void TakeNext()
    {
        // The index moves on before it is used, so with three prefabs and a start of 0 the presses
        // take 1, 2, 0, 1. The array must hold at least one prefab, since a remainder by zero
        // throws.
        curGrnd = (curGrnd + 1) % grenadesPrefabs.Length;
        if (Object.Children.Count > 0)
        {
            // The first child is taken to be the grenade still in hand, so nothing else may be the
            // first child of this object.
            Object.Children[0].Destroy();
        }

        curBomb = grenadesPrefabs[curGrnd].Copy(Object);
        curBomb.LocalPosition = HandPosition;
        curBomb.Require<RigidBody>().IsKinematic = true;
        // The fuse is counted down in the grenade's own update, so it stays disabled in hand until
        // Throw enables it.
        curBomb.Require<Grenade>().Enabled = false;
        textInfo.Text = curGrnd < Names.Length ? Names[curGrnd] : "";
    }

    private void Throw(SceneObject bomb)
    {
        curBomb = null;
        // Once detached, the grenade is no longer a child that the next TakeNext would destroy.
        bomb.SetParent(null);
        bomb.Require<Grenade>().Enabled = true;
        var body = bomb.Require<RigidBody>();
        // This comes before the force, because a kinematic body does not respond to forces.
        body.IsKinematic = false;
        body.AddForce(Object.Forward * ThrowForce);
    }
}
