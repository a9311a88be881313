namespace Tamblor.Brask.Scripts;

/// <summary>
/// A damage-direction marker on the HUD: it stands toward the side that the damage came from and points at the
/// screen's centre, merges with a marker for nearly the same side, is sized by how near the attacker is, and fades.
/// </summary>
public sealed partial class HitMarker : Component
{
    /// <summary>Markers for hits nearer to each other than this, in degrees, are one marker.</summary>
    public const float MergeAngle = 50;

    private const float LifeTime = 2.5f; // seconds from the start or the last hit until the fade
    private const float ShowDelay = 0.1f; // seconds, while the marker finds its place
    private const float FadedAlpha = 0.3f; // below this a new hit sizes the marker again
    private const float GoneAlpha = 0.1f; // at or below this the fading marker goes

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

    /// <summary>Renews a marker that is hit again: its life starts over, and it shows at once.</summary>
    public void Restart()
    {
        StopSequences();
        StartSequence(DestroyTimeout());
        if (image is null)
        {
            return;
        }

        if (image.Color.A < FadedAlpha)
        {
            CalculateSize();
        }

        SetAlpha(1);
    }

    /// <summary>The nearer the attacker, the larger the marker; a marker with no attacker keeps its size.</summary>
    public void CalculateSize()
    {
        const float Near = 10; // metres
        const float Middle = 30; // metres
        const float Far = 60; // metres

        if (player.IfExists() is not { } victim || enemy.IfExists() is not { } attacker || Element is not { } element)
        {
            return;
        }

        var distance = Vector3.Distance(victim.Object.Position, attacker.Position);
        if (distance < Near)
        {
            element.Scale = 1.5f;
        }
        else if (distance < Middle)
        {
            element.Scale = 1.3f;
        }
        else if (distance > Far)
        {
            element.Scale = 0.8f;
        }
    }

    protected override void OnStart()
    {
        halfHeightScreen = Screen.Height / 2;
        halfWeightScreen = Screen.Width / 2;
        center = new Vector2(halfWeightScreen, halfHeightScreen);
        image = Object.Get<Image>();
        StartSequence(DestroyTimeout());
        StartSequence(EnableColor());
    }

    protected override void OnUpdate()
    {
        if (player.IfExists() is not { } victim || !victim.CameraController.Exists() || victim.health <= 0)
        {
            Object.Destroy();
            return;
        }

        if (Element is not { } element)
        {
            return;
        }

        PointAtCentre(element);
        var toSource = targetPosition - victim.Object.Position;
        angleBetweenEnemyAndPlayer = Helper.AngleBetween(ViewDirection(victim).Flat, toSource.Flat);
        if (!setPosition && !Register(victim))
        {
            Object.Destroy();
            return;
        }

        Place(element);
    }

    protected override void OnDestroy() => player?.hitMarkers.Remove(this);

    private Element? Element => Object.Get<Element>();

    /// <summary>Joins the player's markers, unless one stands near this one's side, which is renewed instead.</summary>
    private bool Register(Controller victim)
    {
        foreach (var marker in victim.hitMarkers)
        {
            var apart = Maths.DeltaAngle(marker.angleBetweenEnemyAndPlayer, angleBetweenEnemyAndPlayer);
            if (marker.Exists() && MathF.Abs(apart) < MergeAngle)
            {
                marker.Restart();
                return false;
            }
        }

        victim.hitMarkers.Add(this);
        CalculateSize();
        setPosition = true;
        return true;
    }

    /// <summary>The life of the marker: shown until the time is up, then faded.</summary>
    private IEnumerable<Wait> DestroyTimeout()
    {
        yield return Wait.Seconds(LifeTime);
        StartSequence(Destroy());
    }

    private IEnumerable<Wait> EnableColor()
    {
        yield return Wait.Seconds(ShowDelay);
        SetAlpha(1);
    }

    /// <summary>The fade: each frame the alpha loses the frame time's share of itself; a faint marker goes.</summary>
    private IEnumerable<Wait> Destroy()
    {
        while (image is not null)
        {
            SetAlpha(image.Color.A * (1 - Maths.Clamp01(Time.Delta)));
            if (MathF.Abs(image.Color.A) <= GoneAlpha)
            {
                Object.Destroy();
                player?.hitMarkers.Remove(this);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void SetAlpha(float alpha)
    {
        if (image is not null)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
