namespace Tamblor.Brask.Scripts;

/// <summary>A damage-direction marker on the HUD: it points from the side that the damage came from, and fades.</summary>
public sealed partial class HitMarker : Component
{
    /// <summary>The world point that the damage came from.</summary>
    public Vector3 targetPosition;

    public Controller? player;

    /// <summary>The attacker, when known; it sets only the size.</summary>
    public SceneObject? enemy;

    public Image? image;

    /// <summary>The screen's centre, in pixels.</summary>
    public Vector2 center;

    public float halfHeightScreen;

    public float halfWeightScreen;

    /// <summary>The marker's direction, -180 to 180 degrees, 0 straight ahead.</summary>
    public float angleBetweenEnemyAndPlayer;

    /// <summary>Radius of the circle layout in reference pixels; -1 lays markers out on the screen's edge.</summary>
    public int circleRadius;

    /// <summary>The marker has been registered.</summary>
    public bool setPosition;
}
