/*
 * Checks a loaded brain before BrainStore hands it out, and throws a BrainFormatException at the
 * first fault. CheckIds goes first, because the chain walk takes an id of 0 or less for the end of
 * a chain and would let such a key pass. CheckChains then bounds the parents of actions and the
 * references between expressions and variables.
 */
namespace Parapet.AI;

/// <summary>Refuses a loaded brain that could not be walked or edited safely.</summary>
internal static class BrainValidator
{
    public static void Check(Brain brain)
    {
        CheckIds(brain);
        CheckChains("super actions", brain.Actions.Keys, id => brain.GetAction(id) is { } node ? [node.Parent] : []);
        CheckChains("expressions", brain.Expressions.Keys.Concat(brain.Variables.Keys), id => ReadBy(brain, id));
    }

    private static void CheckIds(Brain brain)
    {
        int[] ids =
        [
            .. brain.Actions.Keys, .. brain.Variables.Keys, .. brain.Expressions.Keys, .. brain.Extensions.Keys,
            .. brain.Comments.Keys, .. brain.Triggers.Keys, .. brain.NodeTriggers.Keys,
        ];

        foreach (var id in ids)
        {
            if (id <= 0 || id > brain.LastId)
            {
                throw new BrainFormatException($"the id {id} is outside 1 to {brain.LastId}.");
            }
        }
    }

    /// <summary>The ids that an expression's operands, or a variable's default, refer to.</summary>
    private static IEnumerable<int> ReadBy(Brain brain, int id)
    {
        // Flattens nested arrays and adds the value's own id; an id of 0 simply ends the chain.
        static IEnumerable<int> References(Value value) => (value.Array ?? []).SelectMany(References).Append(value.ID);

        var operands = brain.GetExpression(id)?.Operands ?? [brain.GetVariable(id)?.Value ?? default];
        return operands.SelectMany(References);
    }

    private static void CheckChains(string what, IEnumerable<int> ids, Func<int, IEnumerable<int>> next)
    {
        var lengths = new Dictionary<int, int>();
        foreach (var id in ids)
        {
            LongestChain(id, 0);
        }

        int LongestChain(int id, int depth)
        {
            if (id <= 0)
            {
                return 0;
            }

            // Lengths are kept, so shared parts are walked once. In a cycle no length gets stored,
            // so the depth passes MaxDepth and the lookup below fails. If MaxDepth were 3, the
            // chain 1, 2, 3 would get the lengths 3, 2, 1 and pass; a fourth link would give 4 and
            // be refused.
            if (depth <= Brain.MaxDepth && !lengths.ContainsKey(id))
            {
                lengths[id] = 1 + next(id).Select(other => LongestChain(other, depth + 1)).DefaultIfEmpty().Max();
            }

            return lengths.TryGetValue(id, out var length) && length <= Brain.MaxDepth
                ? length
                : throw new BrainFormatException(
                    $"its {what} form a cycle, or a chain longer than {Brain.MaxDepth}, through the id {id}.");
        }
    }
}
