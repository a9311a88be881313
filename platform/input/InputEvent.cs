namespace Backblast.Platform;

/// <summary>One report from a device, waiting for the next frame. The kind says which other members count.</summary>
internal readonly record struct InputEvent(InputEventKind Kind)
{
    public Control Control { get; init; }

    /// <summary>The finger's id, the number of the gamepad axis, or the kind of device.</summary>
    public long Id { get; init; }

    public TouchPhase Phase { get; init; }

    public Vector2 Position { get; init; }

    public Vector2 Amount { get; init; }

    public string Text { get; init; } = "";
}
