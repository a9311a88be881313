/*
 * On each draw, picks settings by the gun in hand and eases the angle in _fov toward the current
 * spread. That angle then chooses the sprite and its height on screen. Scoping suppresses only the
 * drawing, so the angle keeps following, while a weapon being put away or settings without sprites
 * stop both.
 */
namespace Parapet;

/// <summary>Draws the crosshair of the gun in hand, as wide as its shots may stray. Goes on the camera.</summary>
public sealed class Crosshair : Component
{
    private const float BloomSpread = 3.14f;

    public CrosshairSettings Default = CrosshairSettings.Default;
    public CrosshairSettings Pistol = CrosshairSettings.Default;
    public CrosshairSettings Rifle = CrosshairSettings.Default;
    public CrosshairSettings Shotgun = CrosshairSettings.Default;
    public CrosshairSettings Sniper = CrosshairSettings.Default;

    private ThirdPersonCamera _thirdPersonCamera = null!;
    private Camera _camera = null!;
    private float _fov;
    private float _previousAlpha;

    protected override void OnCreate()
    {
        _thirdPersonCamera = Object.Require<ThirdPersonCamera>();
        _camera = Object.Require<Camera>();
    }

    protected override void OnImmediateDraw()
    {
        var motor = _thirdPersonCamera.Target.IfExists();
        var alpha = _thirdPersonCamera.CrosshairAlpha;
        // During a weapon change the crosshair shows only while its alpha climbs, so the last
        // alpha is stored before the early return below.
        var isPutAway = motor is { IsChangingWeapon: true } && alpha <= _previousAlpha;
        _previousAlpha = alpha;

        var settings = SettingsFor(motor?.ActiveWeapon.Gun);
        if (isPutAway || settings.Sprites is not { Length: > 0 })
        {
            return;
        }

        Util.Lerp(ref _fov, Spread(settings, motor), settings.Adaptation);
        if (motor is not { IsScoping: true })
        {
            Draw(settings, alpha);
        }
    }

    /// <summary>
    /// A gun's own crosshair wins over its type, and no gun at all falls through to Default.
    /// </summary>
    private CrosshairSettings SettingsFor(BaseGun? gun) => gun switch
    {
        { UseCustomCrosshair: true } => gun.CustomCrosshair,
        { Type: WeaponType.Pistol } => Pistol,
        { Type: WeaponType.Rifle } => Rifle,
        { Type: WeaponType.Shotgun } => Shotgun,
        { Type: WeaponType.Sniper } => Sniper,
        _ => Default,
    };

    /// <summary>How far a shot may stray, in degrees.</summary>
    private float Spread(in CrosshairSettings settings, CharacterMotor? motor)
    {
        var spread = settings.ShakeMultiplier * _thirdPersonCamera.ShakeOffset;
        if (motor is null)
        {
            return spread;
        }

        // Zooming scales the gun's own error alone; movement error is added whole.
        var gunError = (motor.ActiveWeapon.Gun?.Error ?? 0f) * (motor.IsZooming ? motor.ZoomErrorMultiplier : 1f);
        return spread + settings.RecoilMultiplier * motor.Bloom * BloomSpread + gunError + motor.MovementError;
    }

    private void Draw(in CrosshairSettings settings, float alpha)
    {
        var (low, high) = (settings.LowAngle, settings.HighAngle);
        // With angles 1.5 and 10, an _fov of 5.75 gives 0.5, which picks index 2 of five sprites.
        // The guard avoids an empty range.
        var openness = low < high ? Maths.InverseLerp(low, high, _fov) : 0f;
        if (settings.Sprites[(int)(openness * (settings.Sprites.Length - 1))] is not { } sprite)
        {
            return;
        }

        // Degrees become pixels by their share of the field of view: 6 of 60 degrees on a screen
        // 1080 high give 108 at scale 1.
        var height = Maths.Lerp(low, high, openness) * settings.Scale * Screen.Height / _camera.FieldOfView;
        var size = new Vector2(height * sprite.Region.Width / sprite.Region.Height, height);
        // Puts the sprite's pivot on the centre of the screen.
        var corner = Screen.Size / 2f - size * sprite.Pivot;
        Immediate.Draw(sprite, Rect.Between(corner, corner + size), Color.White.WithAlpha(alpha));
    }
}
