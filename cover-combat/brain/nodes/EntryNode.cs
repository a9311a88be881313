namespace Parapet.AI;

/// <summary>Where a layer or a super action starts.</summary>
public sealed class EntryNode : TriggeredNode
{
    /// <summary>The edge that is followed when none of the node's own fires.</summary>
    [Stored] public int Init;

    public EntryNode() { }

    public EntryNode(Brain brain) => Init = brain.AddNodeTrigger("Init");

    public override bool ContainsTrigger(int id) => id == Init || base.ContainsTrigger(id);
}
