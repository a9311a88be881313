namespace Backblast.Platform;

/// <summary>A component's callbacks. The per-frame steps come first, so that they can index a table.</summary>
internal enum Callback
{
    FixedUpdate,
    Update,
    LateUpdate,
    ImmediateDraw,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
