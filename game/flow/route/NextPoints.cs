/// <summary>The route points of one level, in running order.</summary>
public sealed class NextPoints
{
    public SceneObject[] targets = [];
}
