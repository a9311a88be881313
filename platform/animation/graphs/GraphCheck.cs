namespace Backblast.Platform;

/// <summary>Checks one place of a graph that is being built, and says where a fault lies.</summary>
internal sealed class GraphCheck(AnimationGraph graph, string place)
{
    public Rig Rig => graph.Rig;

    public GraphCheck Within(string part) => new(graph, $"{place}, {part}");

    public void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidGraphException($"{place}: {fault}.");
        }
    }

    public void Parameter(string? name) =>
        Require(name is null || graph.IndexOfParameter(name) >= 0, $"there is no parameter \"{name}\"");

    public void Motion(Motion? motion)
    {
        Require(motion is not null, "a clip of its blend is missing");
        motion?.Check(this);
    }
}
