namespace Parapet.AI;

/// <summary>The kind of a <see cref="Value"/>. The numbers are part of the stored form.</summary>
public enum ValueType
{
    Unknown,
    Float,
    Vector2,
    Vector3,
    Boolean,
    Entity,
    Text,
    Array,
    RelativeDirection,
    Speed,
    Facing,
    Team,
    Weapon,
    AudioClip,
}
