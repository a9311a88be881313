namespace Backblast.Content;

/// <summary>Runs a screen's own small rule, such as filling in a label, late in each frame.</summary>
public sealed class Refresher : Component
{
    public Action Refresh = null!;

    protected override void OnStart() => Refresh();

    protected override void OnLateUpdate() => Refresh();
}
