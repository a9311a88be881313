/// <summary>A prop that a blast breaks into its parts. A tower's parts are also thrown about.</summary>
public sealed class ExplosionParts : Component, ICollisionListener, ITriggerListener
{
    private const float PartMass = 10f; // kilograms
    private const float TowerPartMass = 50f; // kilograms
    private const float TowerKick = 100f; // newtons, and newton metres
    private const int ShortestPartLife = 2; // seconds
    private const int LongestPartLife = 3; // seconds

    private static readonly WorldLocal<int> LastDraw = new();

    public SceneObject[] Bodyparts = [];

    /// <summary>Hidden when the prop breaks.</summary>
    public SceneObject[] DisableParts = [];

    /// <summary>The prop has an <see cref="animator"/>, which goes when it breaks.</summary>
    public bool extra;
    public Animator? animator;

    public float explosionForce = 2000f;
    public float explosionRadius = 50f;
    public float upwardsModifier = 0.5f;
    public Vector3 explosionPosition;

    /// <summary>The last number drawn for a tower's part, 0 to 99.</summary>
    public static int rno
    {
        get => LastDraw.Value;
        set => LastDraw.Value = value;
    }

    /// <summary>
    /// ExplodeOthers calls this when it finds the prop's collider, and then does not push the
    /// prop's own body.
    /// </summary>
    public void Explode()
    {
        Object.Get<RigidBody>()?.Destroy();
        Object.Get<BoxCollider>()?.Destroy();
        towerScript? tower = Object.Get<towerScript>();
        foreach (SceneObject part in Bodyparts)
        {
            // A part may have no body until now; adding one hands it over to the physics.
            RigidBody body = part.GetOrAdd<RigidBody>();
            body.Mass = PartMass;
            if (tower is not null)
            {
                // Comes after the mass is set, because Throw replaces it with the heavier tower
                // mass.
                Throw(body);
            }

            // The upper bound is exclusive, hence the added 1: each part draws its own 2 or 3
            // seconds before it is hidden.
            CallLater(() => part.SetActive(false), Rng.Play.Range(ShortestPartLife, LongestPartLife + 1));
        }

        foreach (SceneObject hidden in DisableParts)
        {
            hidden.SetActive(false);
        }

        if (extra)
        {
            animator?.Destroy();
        }

        // Shows the tower's sphere and turns those of its gunners that have an animator into
        // ragdolls.
        tower?.Tower();
    }

    /// <summary>
    /// Solid contacts and triggers are only logged; neither breaks the prop.
    /// </summary>
    public void OnCollision(Collision collision) => OnTriggerEnter(collision.Other);

    public void OnTriggerEnter(Collider other) => Log.Info($"print :{other.Object.Name}");

    private void Throw(RigidBody body)
    {
        SceneObject part = body.Object;
        body.Mass = TowerPartMass;
        body.Drag = 0f;
        // The number picks spin and push together: 0 to 19 sends the part along its own up, 21 to
        // 49 to its right, 51 to 69 to its left, and the rest (20, 50 and 70 to 99) backwards.
        rno = Rng.Play.Range(0, 100);
        Log.Info($"{rno}");
        (Vector3 spin, Vector3 push) = rno switch
        {
            < 20 => (Vector3.Up, part.Up),
            > 20 and < 50 => (Vector3.Right, part.Right),
            > 50 and < 70 => (Vector3.Left, -part.Right),
            _ => (Vector3.Forward, -part.Forward),
        };
        // The spin axes are the world's, while the pushes follow the part's own axes.
        body.AddTorque(spin * TowerKick);
        body.AddForce(push * TowerKick);
        // The blast is centred on the part itself, so its distance from the prop's middle does not
        // matter.
        body.AddExplosionForce(explosionForce, part.Position, explosionRadius, upwardsModifier);
    }
}
