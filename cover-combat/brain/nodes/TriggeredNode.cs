namespace Parapet.AI;

/// <summary>A node with outgoing edges. The Any, Exit and Fail pseudo nodes are no more than this.</summary>
public class TriggeredNode : LayerNode
{
    /// <summary>The node's own edges, tried in order before its action runs.</summary>
    [Stored] public int[] Triggers = [];

    /// <summary>Appends an edge and returns its place in <see cref="Triggers"/>.</summary>
    public int AddTrigger(int id)
    {
        Triggers = [.. Triggers, id];
        return Triggers.Length - 1;
    }

    public void RemoveTriggerAt(int index) => Triggers = Triggers.WithoutAt(index);

    public override void AdjustPropertyWidth(Brain brain)
    {
        foreach (var id in Triggers)
        {
            WidenTo(brain.GetNodeTrigger(id));
        }
    }

    public override void ClearValue(int id)
    {
        base.ClearValue(id);
        Triggers = Triggers.WithoutAny(id);
    }

    public virtual bool ContainsTrigger(int id) => Triggers.Contains(id);

    public virtual void ClearSaves(Brain brain)
    {
        foreach (var id in Triggers)
        {
            brain.GetNodeTrigger(id)?.ClearSaves();
        }
    }
}
