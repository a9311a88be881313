namespace Parapet.AI;

/// <summary>A designer's note on the graph.</summary>
public sealed class CommentNode : LayerNode
{
    [Stored] public string Text = "";
}
