namespace Backblast.Platform;

/// <summary>Where a playing state stands.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Id">A positive number that no other state of the graph has.</param>
/// <param name="NormalizedTime">Passes played so far. It runs on past 1, whether or not the clip loops.</param>
/// <param name="PreviousTime">The normalised time a frame ago; just below the start in the state's first frame.</param>
public readonly record struct StateInfo(string Name, int Id, float NormalizedTime, float PreviousTime)
{
    public bool IsName(string name) => Name == name;

    /// <summary>True in the one frame in which the state reaches a normalised time.</summary>
    public bool JustPassed(float time) => PreviousTime < time && time <= NormalizedTime;
}
