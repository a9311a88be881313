namespace Parapet;

/// <summary>Multiplies how far a character sees.</summary>
public sealed class VisionBuff : MultiplierBuff
{
    protected override float Value
    {
        get => Object.Get<AISight>()?.Distance ?? 0;
        set => Object.Get<AISight>()?.Distance = value;
    }
}
