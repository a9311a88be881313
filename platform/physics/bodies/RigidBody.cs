namespace Backblast.Platform;

/// <summary>
/// Lets physics move its object. Its shape is the solid colliders on the object and below it, down to the next body.
/// Writing the object's pose moves the body. Outside fixed steps that pose is a blend of the last two steps.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Platform)]
public sealed partial class RigidBody : Component
{
    private const float SmallestMass = 1e-4f; // kilograms
    private const float LargestMass = 1e9f; // kilograms

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _hasRefusedInput;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            if (Accepts(value is >= SmallestMass and <= LargestMass, "mass"))
            {
                field = value;
                MarkReshaped();
            }
        }
    } = 1f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Where two bodies touch, the lower friction counts.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 for a dead stop to 1 for a full rebound. Where two bodies touch, the higher counts.</summary>
    public float Bounciness { get; set; }

    public bool UseGravity
    {
        get;
        set
        {
            _areSettingsStale |= field != value;
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes only where its object is put. It has no velocity and ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop();
                ApplyMotionType();
            }
        }
    }

    /// <summary>A character's body is turned only by scripts, slides without friction and never sleeps.</summary>
    public bool IsCharacter
    {
        get;
        set
        {
            field = value;
            _areSettingsStale = true;
            MarkReshaped();
        }
    }

    /// <summary>In metres a second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (Accepts(value.IsValid, "velocity") && !IsKinematic)
            {
                _isPushed |= value != _velocity;
                _velocity = value;
            }
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (Accepts(value.IsValid, "angular velocity") && !IsKinematic)
            {
                _isPushed |= value != _angularVelocity;
                _angularVelocity = value;
            }
        }
    }

    /// <summary>Whether the body has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsSleeping => Solid is { IsActive: false } && !_isPushed;

    /// <summary>Lets a value through, or reports it when it is the first that this body has refused.</summary>
    private bool Accepts(bool isSound, string what)
    {
        if (!isSound && !_hasRefusedInput)
        {
            _hasRefusedInput = true;
            Log.Error($"A body refused an unusable {what}.", Object);
        }

        return isSound;
    }
}
