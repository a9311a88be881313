namespace Parapet;

/// <summary>What a reloading animation does.</summary>
public enum ReloadType
{
    Magazine,
    Bullet,
    Pump,
}
