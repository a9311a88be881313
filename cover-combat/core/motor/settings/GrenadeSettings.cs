namespace Parapet;

/// <summary>A character's grenades and how it throws them.</summary>
public struct GrenadeSettings()
{
    /// <summary>The grenade in the left hand. It stays hidden; copies of it are held and thrown.</summary>
    public SceneObject? Left = null;

    public SceneObject? Right = null;
    public float MaxVelocity = 10;

    /// <summary>Positive pulls down.</summary>
    public float Gravity = 12.5f;

    /// <summary>Seconds between the points of a planned path.</summary>
    public float Step = 0.05f;

    /// <summary>Where a right-handed throw starts, relative to the feet.</summary>
    public Vector3 StandingOrigin = new(0.33f, 1.88f, 0);

    public Vector3 CrouchOrigin = new(0.5f, 1.43f, 0);

    /// <summary>A character hit in mid throw drops the live grenade.</summary>
    public bool DropOnHit = true;

    public static GrenadeSettings Default => new();
}
