namespace Backblast.Platform;

/// <summary>
/// A prop that splits into loose pieces on the message "Shatter" with a point. It cuts the convex mesh of its object's
/// <see cref="MeshRenderer"/>, and the pieces take the place of the object and all below it.
/// </summary>
public sealed class Shatterable : Component
{
    /// <summary>The message that shatters the prop. Its argument is a point in the world.</summary>
    public const string Message = nameof(Shatter);

    // Smaller crumbs would not be seen, and would only trouble the solver.
    private const float SmallestPiece = 1e-5f; // cubic metres
    private const float LightestPiece = 0.05f; // kilograms

    /// <summary>How many planes cut the prop, all through the point. Four make up to fourteen pieces.</summary>
    public int Cuts { get; set; } = 4;

    /// <summary>How many splits lie between the whole prop and this one.</summary>
    public int Generation { get; set; }

    /// <summary>The generation that splits no further.</summary>
    public int GenerationLimit { get; set; } = 1;

    /// <summary>In kilograms a cubic metre, for a prop with no body to take its mass from.</summary>
    public float Density { get; set; } = 100f;

    /// <summary>How fast the pieces burst outward and up, in metres a second.</summary>
    public float ScatterSpeed { get; set; } = 4f;

    /// <summary>The colour of cut faces. Without one they take the colours of the surface about them.</summary>
    public Color? InsideColor { get; set; }

    /// <summary>
    /// Tells the listeners, then splits the prop at a point in the world unless it has reached its limit.
    /// </summary>
    public void Shatter(Vector3 point)
    {
        if (!Object.IsActive)
        {
            return;
        }

        foreach (IShatterListener listener in Object.GetAll<IShatterListener>())
        {
            listener.OnShattering(point);
        }

        if (Generation >= GenerationLimit)
        {
            return;
        }

        if (point.IsValid && Object.Get<MeshRenderer>() is { Mesh: { } mesh } renderer)
        {
            Split(renderer, ConvexSolid.FromMesh(mesh, Object.Scale), point);
        }
        else
        {
            Log.Error("A prop can't shatter without a mesh and a usable point.", Object);
        }
    }

    private void Split(MeshRenderer renderer, ConvexSolid whole, Vector3 point)
    {
        Generation++;

        // Planes through a point beside the prop would mostly miss it.
        Vector3 focus = whole.Bounds.ClosestPoint(Object.InverseTransformDirection(point - Object.Position));
        List<ConvexSolid> pieces = [whole];
        for (int i = 0; i < Cuts; i++)
        {
            Vector3 normal = Rng.Play.OnUnitSphere();
            pieces = [.. pieces.SelectMany(piece => piece.Cut(focus, normal, InsideColor))];
        }

        RigidBody? body = Object.Get<RigidBody>();
        float density = body is null ? Density : body.Mass / whole.Volume;
        Scenes.Assemble(() =>
        {
            foreach (ConvexSolid piece in pieces.Where(piece => piece.Volume >= SmallestPiece))
            {
                SceneObject made = MakePiece(piece, renderer);
                made.Add(MakeBody(body, piece.Volume * density, made.Position, piece.Center - focus));
            }
        });
        Object.SetActive(false);
        Object.Destroy();
    }

    private SceneObject MakePiece(ConvexSolid solid, MeshRenderer renderer)
    {
        var piece = new SceneObject($"{Object.Name} piece", Object.Parent) { Layer = Object.Layer, Tag = Object.Tag };
        piece.SetPose(Object.Position + Object.TransformDirection(solid.Center), Object.Rotation);
        piece.LocalScale = Vector3.One / piece.Scale;
        Mesh mesh = solid.ToMesh(piece.Name, solid.Center);
        piece.Add(new MeshRenderer { Mesh = mesh, Materials = renderer.Materials, CastsShadow = renderer.CastsShadow });
        piece.Add(new ConvexCollider { Mesh = new CollisionMesh(mesh.Positions, mesh.Indices) });
        piece.Add(new Shatterable
        {
            Cuts = Cuts,
            Generation = Generation,
            GenerationLimit = GenerationLimit,
            ScatterSpeed = ScatterSpeed,
            InsideColor = InsideColor,
        });
        if (Generation < GenerationLimit && Object.Get<ShatterOnCollision>() is { } watcher)
        {
            piece.Add(new ShatterOnCollision { RequiredSpeed = watcher.RequiredSpeed, Cooldown = watcher.Cooldown });
        }

        return piece;
    }

    private RigidBody MakeBody(RigidBody? whole, float mass, Vector3 position, Vector3 outward)
    {
        // Straight outward, the pieces of a wall would only slide along it and its foot would stay standing.
        Vector3 heading = Object.TransformDirection(outward.Normalized) + Rng.Play.OnUnitSphere() + Vector3.Up;
        var body = new RigidBody
        {
            Mass = MathF.Max(mass, LightestPiece),
            Velocity = heading.Normalized * ScatterSpeed,
        };
        if (whole is not null)
        {
            body.Velocity += whole.VelocityAt(position);
            body.AngularVelocity = whole.AngularVelocity;
            (body.Drag, body.AngularDrag) = (whole.Drag, whole.AngularDrag);
            (body.Friction, body.Bounciness) = (whole.Friction, whole.Bounciness);
        }

        return body;
    }
}
