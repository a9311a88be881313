namespace Backblast.Content;

/// <summary>
/// On a piece of a shattered prop: clears it away a little after the blast, as the parts of a broken prop are, so
/// that rubble never stands in a line of fire for long.
/// </summary>
public sealed class ClearedAway : Component
{
    private const float ShortestLife = 2f; // seconds
    private const float LongestLife = 3f; // seconds

    protected override void OnStart()
    {
        Object.GetOrAdd<FadingPart>();
        CallLater(Clear, Rng.Play.Range(ShortestLife, LongestLife));
    }

    private void Clear()
    {
        Object.SetActive(false);
        Object.Destroy();
    }
}
