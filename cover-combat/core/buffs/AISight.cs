namespace Parapet;

/// <summary>A character's sight distance, where buffs can change it.</summary>
public sealed class AISight : Component
{
    /// <summary>Metres.</summary>
    public float Distance = 25;
}
