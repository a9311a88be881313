using System.Reflection;
using Backblast.Content;

namespace Parapet.AI.Tests;

public sealed class ShippedBrainTests
{
    public static TheoryData<string> Shipped =>
        [nameof(Brains.Rifleman), nameof(Brains.Grenadier), nameof(Brains.Sentry), nameof(Brains.TowerGunner),
            nameof(Brains.Hunter), nameof(Brains.Brawler)];

    /// <summary>
    /// An edge from Any that is not an event would interrupt whatever runs, every frame that it holds; a move or a
    /// search without a time limit can leave a soldier stuck for good on a way that never ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped))]
    public void OnlyEventsLeaveAnyAndEveryMoveAndSearchHasATimeLimit(string name)
    {
        var brain = (Brain)typeof(Brains).GetProperty(name)!.GetValue(null)!;
        List<TriggeredNode> anys = [.. brain.Layers.Select(layer => layer.Any)];
        anys.AddRange(brain.Actions.Values.Where(node => node.Any is not null).Select(node => node.Any!));

        var edges = anys.SelectMany(any => any.Triggers).Select(id => brain.GetNodeTrigger(id)!);
        Assert.All(edges, edge => Assert.Contains(edge.Type, new[] { NodeTriggerType.Event, NodeTriggerType.Custom }));
        var moves = brain.Actions.Values.Where(node => node.Action is { } action && IsMove(action)).ToArray();
        Assert.Equal(name != nameof(Brains.TowerGunner), moves.Length > 0);
        Assert.All(moves, node => Assert.True(node is { HasLimitedTime: true, TimeLimit.Float: > 0 }, node.Name));
    }

    // A patrol goes round for as long as all is quiet, so it is the one walk that may run without a limit.
    private static bool IsMove(BaseAction action) => action is Approach or Search or TakeCover
        || action.GetType().GetCustomAttribute<FolderAttribute>(inherit: true)?.Folder == "Move";
}
