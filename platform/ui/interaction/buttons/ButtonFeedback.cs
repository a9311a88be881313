namespace Backblast.Platform;

/// <summary>How a button shows that it is hovered, pressed, selected or out of use, if it shows it itself.</summary>
public enum ButtonFeedback
{
    None,

    /// <summary>It tints its graphic by the colour of each state.</summary>
    Tint,

    /// <summary>It puts the sprite of each state in its image, and the image's own back when it rests.</summary>
    Sprites,
}
