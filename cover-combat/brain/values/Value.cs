namespace Parapet.AI;

/// <summary>
/// The one value type of a brain: a constant that carries its payload, or a reference to a variable, an expression or a
/// builtin, which <see cref="State.Dereference"/> resolves. Copies share their object, text and array.
/// </summary>
public partial struct Value
{
    [Stored] public ValueType Type;

    /// <summary>0 for a constant, the id of a variable or expression, or minus a <see cref="BuiltinValue"/>.</summary>
    [Stored] public int ID;

    /// <summary>The payload of numbers, vectors and enumerations, and in x the count of an array.</summary>
    [Stored] public Vector3 Vector;

    [Stored] public object? Object;
    [Stored] public string? Text;

    /// <summary>The slots of an array, of which the first <see cref="Count"/> are in use.</summary>
    [Stored] public Value[]? Array;

    /// <summary>The kind of an array's elements.</summary>
    [Stored] public ValueType SubType;

    public Rect LocalEditorRect;

    public Value(Vector3 vector, ValueType type)
    {
        Type = type;
        Vector = vector;
    }

    public Value(SceneObject? entity)
    {
        Type = ValueType.Entity;
        Object = entity;
    }

    public Value(string? text)
    {
        Type = ValueType.Text;
        Text = text;
    }

    public Value(Value[]? array, int count, ValueType elementType) : this(count, ValueType.Array)
    {
        Array = array;
        SubType = elementType;
    }

    public Value(Vector2 vector) : this(new Vector3(vector, 0), ValueType.Vector2) { }

    public Value(float number) : this(number, ValueType.Float) { }

    public Value(bool flag) : this(flag ? 1 : 0, ValueType.Boolean) { }

    public Value(Direction direction) : this((int)direction, ValueType.RelativeDirection) { }

    public Value(CharacterSpeed speed) : this((int)speed, ValueType.Speed) { }

    public Value(CharacterFacing facing) : this((int)facing, ValueType.Facing) { }

    public Value(ActorTeam team) : this((int)team, ValueType.Team) { }

    public Value(WeaponType weapon) : this((int)weapon, ValueType.Weapon) { }

    private Value(float x, ValueType type) : this(new Vector3(x, 0, 0), type) { }

    public readonly bool IsConstant => ID == 0;

    public float Float
    {
        readonly get => Vector.X;
        set => Vector.X = value;
    }

    public Vector2 Vector2
    {
        readonly get => new(Vector.X, Vector.Y);
        set => Vector = new Vector3(value, Vector.Z);
    }

    public Vector3 Vector3
    {
        readonly get => Vector;
        set => Vector = value;
    }

    public bool Bool
    {
        readonly get => MathF.Abs(Vector.X) >= 1;
        set => Vector.X = value ? 1 : 0;
    }

    /// <summary>The number truncated toward zero; one that no integer can hold reads as the most negative.</summary>
    public int Int
    {
        readonly get => MathF.Abs(Vector.X) < int.MaxValue ? (int)Vector.X : int.MinValue;
        set => Vector.X = value;
    }

    public int Count
    {
        readonly get => Int;
        set => Int = value;
    }

    public Direction Direction
    {
        readonly get => (Direction)Int;
        set => Int = (int)value;
    }

    public CharacterSpeed Speed
    {
        readonly get => (CharacterSpeed)Int;
        set => Int = (int)value;
    }

    public CharacterFacing Facing
    {
        readonly get => (CharacterFacing)Int;
        set => Int = (int)value;
    }

    public ActorTeam Team
    {
        readonly get => (ActorTeam)Int;
        set => Int = (int)value;
    }

    public WeaponType Weapon
    {
        readonly get => (WeaponType)Int;
        set => Int = (int)value;
    }

    public SceneObject? Entity
    {
        readonly get => Object as SceneObject;
        set => Object = value;
    }

    public SoundClip? AudioClip
    {
        readonly get => Object as SoundClip;
        set => Object = value;
    }

    /// <summary>The scene object while it still exists.</summary>
    public readonly SceneObject? LiveEntity => Object is SceneObject entity && entity.Exists() ? entity : null;

    /// <summary>The slots in use; none without an array.</summary>
    public readonly ReadOnlySpan<Value> Elements =>
        Array is null ? default : Array.AsSpan(0, Math.Clamp(Count, 0, Array.Length));

    public static implicit operator Value(float number) => new(number);

    public static implicit operator Value(bool flag) => new(flag);

    public static implicit operator Value(Vector2 vector) => new(vector);

    public static implicit operator Value(Vector3 vector) => new(vector, ValueType.Vector3);

    public static implicit operator Value(string? text) => new(text);

    public static implicit operator Value(SceneObject? entity) => new(entity);

    public static implicit operator Value(Direction direction) => new(direction);

    public static implicit operator Value(CharacterSpeed speed) => new(speed);

    public static implicit operator Value(CharacterFacing facing) => new(facing);

    public static implicit operator Value(ActorTeam team) => new(team);

    public static implicit operator Value(WeaponType weapon) => new(weapon);

    public static implicit operator Value(BuiltinValue builtin) => Builtin(builtin);

    /// <summary>A reference to a variable or an expression node.</summary>
    public static Value Variable(ValueType type, int id) => new() { Type = type, ID = id };

    public static Value Builtin(BuiltinValue builtin) => new() { ID = -(int)builtin };

    /// <summary>Appends to an array whose count is kept apart, growing it by one slot when it is full.</summary>
    public static void Add(ref Value[]? array, ref int count, in Value value)
    {
        if (array is null || count >= array.Length)
        {
            count = array?.Length ?? 0;
            System.Array.Resize(ref array, count + 1);
        }

        array[count++] = value;
    }

    public readonly string GetText(Brain brain) => !IsConstant ? brain.GetText(ID) : Type switch
    {
        ValueType.Float => $"{Float}",
        ValueType.Vector2 => $"[{Vector.X}, {Vector.Y}]",
        ValueType.Vector3 => $"[{Vector.X}, {Vector.Y}, {Vector.Z}]",
        ValueType.Boolean => Bool.ToString(),
        ValueType.Entity => "Object",
        ValueType.Text => Text ?? "",
        ValueType.RelativeDirection => Direction.ToString(),
        ValueType.Speed => Speed.ToString(),
        ValueType.Facing => Facing.ToString(),
        ValueType.Team => Team.ToString(),
        ValueType.Weapon => Weapon.ToString(),
        ValueType.AudioClip => "AudioClip",
        _ => "Unknown",
    };
}
