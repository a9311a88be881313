/*
 * Scans the elements from the front and yields the index of the first equal one; Contains shares
 * the same Find.
 */
namespace Parapet.AI;

/// <summary>Where an array first holds a value; -1 when it does not.</summary>
[Folder("Array")]
public sealed class IndexOf : FloatExpression
{
    public Value Value;

    [ValueType(ValueType.Array)]
    public Value Array;

    internal static int Find(in Value value, in Value array)
    {
        var elements = array.Elements;
        for (var i = 0; i < elements.Length; i++)
        {
            // Elements are compared as stored, without being dereferenced, while the callers
            // resolve the sought value beforehand.
            if (elements[i].IsEqual(value))
            {
                return i;
            }
        }

        return -1;
    }

    protected override float Measure(State state) => Find(state.Dereference(Value), state.Dereference(Array));

    public override string GetText(Brain brain) => Call(brain, Value);
}
