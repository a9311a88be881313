/*
 * Edits a Brain without running it, and checks that its tables of layers, actions, expressions,
 * extensions, variables and edges stay consistent. Brains are mostly put together through
 * BrainGraph, then changed through the Brain's own methods, and the tables are compared
 * afterwards. References between nodes are ids, with 0 standing for no target, so removal has to
 * clear ids held elsewhere. Edges that a removal leaves behind go only when CollectGarbage runs.
 */
using Backblast.Content;

namespace Parapet.AI.Tests;

public sealed class EditingTests
{
    private readonly Brain _brain = new();

    [Fact]
    public void IdsComeFromOneCounterAndNamesAreMadeUnique()
    {
        Assert.Equal([0, 1, 2], [_brain.AddLayer("N"), _brain.AddLayer("N"), _brain.AddLayer("N")]);
        Assert.Equal(["N", "N (1)", "N (2)"], _brain.Layers.Select(layer => layer.Name));

        var id = _brain.AddSuperAction(0, 0, default);
        var node = _brain.Actions[id];
        // Layers and nodes draw on the same counter: the entry's Init edge takes 4 before the
        // action itself gets 5, and its two result edges follow with 6 and 7.
        Assert.Equal((4, 5, 6, 7), (node.Entry!.Init, id, node.SuccessTrigger, node.FailureTrigger));
    }

    [Fact]
    public void RemovingASuperActionTakesItsContentsAndLeavesItsResultEdgesToTheCollector()
    {
        var top = new BrainGraph(_brain, "Top");
        var outer = top.Group("Outer");
        var inner = outer.Group("Inner");
        var step = inner.Add(new Hold(), new CrouchExtension());
        // Edges from the step back to itself, an expression and an extension give the removal
        // something to clean up in several tables, two levels down.
        step.When(inner.Read(new Chance()), step);
        step.On(AIEvent.GetHit, step);
        var stays = top.Add(new NextFrame());
        stays.Then(outer.Step);

        _brain.RemoveAction(outer.Step.Id);

        Assert.Equal([stays.Id], _brain.Actions.Keys);
        Assert.Equal([stays.Id], _brain.Layers[0].Actions);
        Assert.Equal(0, _brain.Expressions.Count + _brain.Extensions.Count + _brain.Variables.Count);
        // The edge into the removed action stays in place and only loses its target, because it
        // belongs to the action that remains.
        Assert.Equal(0, _brain.NodeTriggers[stays.Node.SuccessTrigger].Target);
        Assert.True(_brain.CollectGarbage());
        Assert.Equal(["Init", "Done"], _brain.NodeTriggers.Values.Select(edge => edge.Name));
        // The first collection reports that it removed something; a second finds nothing more, so
        // collecting may be repeated until it returns false.
        Assert.False(_brain.CollectGarbage());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void RemovingAnIdThatNamesNoNodeChangesNothing(int id)
    {
        var top = new BrainGraph(_brain, "Top");
        top.Start(top.Add(new SetTarget { Object = BuiltinValue.Self })).Then(top.If(top.Read(new Chance())));
        // Comparing the whole saved form also catches a removal that clears operands or edges
        // which happen to hold 0 or -1.
        var before = new BrainStore().Save(_brain);

        _brain.RemoveAction(id);
        _brain.RemoveExpression(id);

        Assert.Equal(before, new BrainStore().Save(_brain));
    }

    [Fact]
    public void ACycleOfParentsCanBeWalkedAndRemoved()
    {
        var outer = new BrainGraph(_brain, "Top").Group("Outer");
        var inner = outer.Group("Inner");
        // Each group is now the other's parent, so walking upwards never meets a root; the walk
        // must still end, and it answers 0.
        outer.Step.Node.Parent = inner.Step.Id;

        Assert.Equal(0, _brain.GetRootActionId(inner.Step.Id));
        _brain.RemoveAction(outer.Step.Id);
        Assert.Empty(_brain.Actions);
    }

    [Fact]
    public void ARemovedVariableIsScrubbedFromEveryKindOfOperand()
    {
        var top = new BrainGraph(_brain, "Top");
        var variable = top.Vector("Gone");
        var add = new Add { Values = [1f, variable, Bench.List(variable)] };
        var node = _brain.Expressions[top.Read(add).ID];
        // The sum reads the variable, but no action reads the sum, and that does not count as use.
        Assert.False(_brain.IsUsingVariable(variable.ID));
        var set = new SetValue(variable.ID) { Value = variable };
        top.Add(set);
        Assert.True(_brain.IsUsingVariable(variable.ID));

        _brain.RemoveVariable(variable.ID);
        // Written through the node but read from the Add itself below, which shows that both work
        // on the same operands.
        node.SetValue(0, 7f);

        Assert.Equal([0, 0, 0, 0], [set.Variable.ID, set.Value.ID, node.GetValue(1).ID, add.Values[2].Array![0].ID]);
        Assert.Equal(7, add.Values[0].Float);
    }

    [Fact]
    public void SavesGoOnTheEdgesWhoseParametersTheyReadEvenInALaterLayer()
    {
        var (first, second) = (new BrainGraph(_brain, "First"), new BrainGraph(_brain, "Second"));
        var parameter = second.OnAny(AIEvent.Search, second.Add(new Hold()))[0];
        var onEdge = first.Read(new SaveValue { Value = first.Read(new Inc { Value = parameter }) });
        var global = first.Read(new SaveValue { Value = first.Vector("Listed") });

        _brain.RebuildSaveDatabase();
        // Rebuilding twice must not list a save twice, so old entries have to be dropped first.
        _brain.RebuildSaveDatabase();

        // The first save reaches the parameter only through Inc, and the edge that supplies it
        // sits in the second layer; the other save reads no parameter and becomes global to its
        // own layer.
        Assert.Equal([onEdge.ID], _brain.NodeTriggers[_brain.Layers[1].Any.Triggers[0]].Saves!);
        Assert.Equal([global.ID], _brain.Layers[0].GlobalSaves);
    }
}
