namespace Parapet.AI;

public sealed partial class State
{
    private readonly Value[][] _results = [[], new Value[1], new Value[2], new Value[3]];
    private RecursionGuard _guard;

    /// <summary>The values of variables and edge parameters. A variable without an entry has its default.</summary>
    public ValueMap Values { get; } = new();

    /// <summary>Scratch arrays, each under the id of the node that owns it.</summary>
    public ArrayMap Arrays { get; } = new();

    /// <summary>A constant as it is, or what a reference stands for now.</summary>
    public Value Dereference(in Value value) => value.IsConstant ? value : Evaluate(value.ID);

    /// <summary>
    /// The value of a builtin, an expression or a variable; an empty value for an id that names none.
    /// </summary>
    public Value Evaluate(int id)
    {
        if (id < 0)
        {
            return GetBuiltin((BuiltinValue)(-id));
        }

        if (Brain?.GetExpression(id) is not { } expression)
        {
            return Values.TryGetValue(id, out var value) ? value : Brain?.GetVariable(id)?.Value ?? default;
        }

        using var descent = Descend();
        return descent.IsAllowed ? Dereference(expression.Evaluate(id, this)) : default;
    }

    /// <summary>What was stored under an id, without regard to any default.</summary>
    public Value GetValue(int id) => Values.GetValueOrDefault(id);

    public float GetFloat(in Value value) => Dereference(value).Float;

    public bool GetBool(in Value value) => Dereference(value).Bool;

    /// <summary>The operand's scene object while it exists.</summary>
    public SceneObject? GetEntity(in Value value) => Dereference(value).LiveEntity;

    public string GetText(in Value value) => Dereference(value).Text ?? "";

    /// <summary>A node's scratch array, replaced by a new one only when it is too short.</summary>
    public Value[] GetArray(int id, int reserved)
    {
        if (!Arrays.TryGetValue(id, out var array) || array.Length < reserved)
        {
            Arrays[id] = array = new Value[reserved];
        }

        return array;
    }

    /// <summary>
    /// An object's position, the character's own when the object is gone, or the vector of any other kind.
    /// </summary>
    public Vector3 GetPosition(in Value value)
    {
        var resolved = Dereference(value);
        return resolved.Type == ValueType.Entity ? resolved.LiveEntity?.Position ?? Position : resolved.Vector;
    }

    /// <summary>The way to an object, a direction relative to the character, or the vector of any other kind.</summary>
    public Vector3 GetDirection(in Value value)
    {
        var resolved = Dereference(value);
        return resolved.Type switch
        {
            ValueType.Entity => DirectionTo(GetPosition(resolved)),
            ValueType.RelativeDirection => resolved.Direction.Around(Object?.Forward ?? Vector3.UnitZ),
            _ => resolved.Vector,
        };
    }

    /// <summary>
    /// The direction in which an operand asks the character to look while it heads forward, if it asks for any.
    /// </summary>
    public bool GetFacing(in Value value, Vector3 forward, out Vector3 facing)
    {
        var resolved = Dereference(value);
        Vector3? found = resolved switch
        {
            { Type: ValueType.Vector3 or ValueType.Entity } when Actor is not null =>
                DirectionTo(GetPosition(resolved)),
            { Type: ValueType.RelativeDirection, Direction: >= Direction.Forward and <= Direction.ForwardLeft } =>
                resolved.Direction.Around(forward),
            { Type: ValueType.Facing, Facing: CharacterFacing.Front } => forward,
            { Type: ValueType.Facing, Facing: CharacterFacing.Back } => -forward,

            // These two are the opposites of the relative directions of the same names.
            { Type: ValueType.Facing, Facing: CharacterFacing.Left } => new Vector3(forward.Z, forward.Y, -forward.X),
            { Type: ValueType.Facing, Facing: CharacterFacing.Right } => new Vector3(-forward.Z, forward.Y, forward.X),
            _ => null,
        };

        facing = found.GetValueOrDefault();
        return found.HasValue;
    }

    /// <summary>The unit vector from the character to a point.</summary>
    public Vector3 DirectionTo(Vector3 point) => (point - Position).Normalized;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    /// <summary>The values for an action's result, in a reused array that the scheduler reads at once.</summary>
    internal Value[] Results(params ReadOnlySpan<Value> values)
    {
        values.CopyTo(_results[values.Length]);
        return _results[values.Length];
    }

    /// <summary>Goes one level deeper into expressions or nested arrays, until the result is disposed.</summary>
    internal Descent Descend() => new(ref _guard);

    internal readonly ref struct Descent
    {
        private readonly ref RecursionGuard _guard;

        public Descent(ref RecursionGuard guard)
        {
            _guard = ref guard;
            IsAllowed = guard.TryEnter();
        }

        public bool IsAllowed { get; }

        public void Dispose()
        {
            if (IsAllowed)
            {
                _guard.Leave();
            }
        }
    }

    public sealed class ValueMap : SerializableDictionary<int, Value>;

    public sealed class ArrayMap : SerializableDictionary<int, Value[]>;
}
