namespace Backblast.Content;

/// <summary>Runs an action each time its object is shown.</summary>
public sealed class ShowHook : Component
{
    public Action Shown = null!;

    protected override void OnEnable() => Shown();
}
