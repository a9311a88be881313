namespace Backblast.Platform;

/// <summary>The points of a frame at which services work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>The frame's input is taken. New components start next.</summary>
    Input,

    /// <summary>The interface reacts to the input, before any script reads it.</summary>
    Interface,

    /// <summary>Once a frame, whether or not a fixed step is due.</summary>
    BeforeFixedSteps,

    /// <summary>In each fixed step, after the fixed updates.</summary>
    Physics,

    /// <summary>Once a frame. Updates, delayed calls and sequences come next.</summary>
    AfterFixedSteps,

    /// <summary>Agents move along their paths.</summary>
    Navigation,

    /// <summary>States, events, root motion and IK. Late updates and destruction come next.</summary>
    Animation,

    /// <summary>Particles, trails, sound and layout follow the frame's final poses. The immediate-mode step is next.</summary>
    Presentation,

    /// <summary>The frame is complete and can be drawn. Sequences that wait for the frame's end resume next.</summary>
    Drawing,

    /// <summary>Pending writes are saved. A requested scene loads next. Also runs when the world is disposed.</summary>
    Flush,

    /// <summary>Only in a frame that loads a scene: the old one is gone and the new one not yet built.</summary>
    SceneUnloaded,
}
