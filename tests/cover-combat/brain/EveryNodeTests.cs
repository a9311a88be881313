/*
 * Runs each class in NodeClasses.All on a live character with extreme operands, to show that none
 * throws or spoils the character's position or direction. One arena serves all classes in turn:
 * each gets a new puppet, six frames, and a clean-up before the next.
 */
using Backblast.Content;
using Parapet.Tests;

namespace Parapet.AI.Tests;

public sealed class EveryNodeTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(0f)]
    [InlineData(-3f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void EveryNodeRunsOnACharacterWhateverItsOperandsHold(float? operand)
    {
        using var arena = new Arena();
        arena.Cover(new Vector3(0, 0, 1));
        arena.BakeNavigation(20);
        arena.Soldier(new Vector3(0, 0, 8), side: 0);

        Assert.All(NodeClasses.All, type =>
        {
            var node = Activator.CreateInstance(type)!;
            // A null operand leaves the node's fields at their defaults, which is a case of its
            // own.
            if (operand is { } number)
            {
                Fill(node, new Vector3(number));
            }

            WeaponKind[] kit = [WeaponKind.Rifle, WeaponKind.Machete, WeaponKind.Grenade];
            // An action runs by itself and an extension beside Hold; an expression is evaluated
            // directly after the frames.
            var puppet = new Puppet(node as BaseAction ?? new Hold(), default, kit, node as BaseExtension);
            arena.Step(6);
            if (node is BaseExpression expression)
            {
                puppet.Evaluate(expression);
                Assert.NotEmpty(expression.GetText(puppet.Graph.Brain));
            }

            Assert.True(puppet.Position.IsValid && puppet.Body.Root.Forward.IsValid);
            puppet.Body.Root.Destroy();
            // A frame after the destruction lets it take effect, so the next puppet does not meet
            // this one.
            arena.Step();
        });
    }

    private static void Fill(object node, Value value)
    {
        // Only public fields are filled, and arrays get two elements so that pairwise operators
        // have something to combine.
        foreach (var field in node.GetType().GetFields())
        {
            if (field.FieldType == typeof(Value))
            {
                field.SetValue(node, value);
            }
            else if (field.FieldType == typeof(Value[]))
            {
                field.SetValue(node, new[] { value, value });
            }
        }
    }
}
