/*
 * Keeps the lists of dark, light and grass zones the actor is in, which the enter and leave calls
 * maintain and GetViewDistance reads to tell how far off the actor can be seen.
 */
namespace Parapet;

public partial class Actor
{
    private static readonly List<GrassZone> NoGrass = [];

    private readonly List<DarkZone> _darkZones = [];
    private readonly List<LightZone> _lightZones = [];
    private readonly List<GrassZone> _grassZones = [];

    /// <summary>From how far this actor can be seen by someone who normally sees the given distance.</summary>
    public float GetViewDistance(float viewDistance, bool isAlerted)
    {
        // Grass hides only a crouching actor; a standing one, or one without a motor, is judged by
        // light and darkness alone.
        var grass = _motor.Exists() && _motor.IsCrouching ? _grassZones : NoGrass;
        return Util.GetViewDistance(viewDistance, _darkZones, _lightZones, grass, isAlerted);
    }

    public void OnEnterGrass(GrassZone zone) => Enter(_grassZones, zone);

    public void OnLeaveGrass(GrassZone zone) => _grassZones.Remove(zone);

    public void OnEnterLight(LightZone zone) => Enter(_lightZones, zone);

    public void OnLeaveLight(LightZone zone) => _lightZones.Remove(zone);

    public void OnEnterDarkness(DarkZone zone) => Enter(_darkZones, zone);

    public void OnLeaveDarkness(DarkZone zone) => _darkZones.Remove(zone);

    /// <summary>
    /// A zone is listed once however often it is entered, so a single leave call removes it.
    /// </summary>
    private static void Enter<T>(List<T> zones, T zone)
    {
        if (!zones.Contains(zone))
        {
            zones.Add(zone);
        }
    }
}
