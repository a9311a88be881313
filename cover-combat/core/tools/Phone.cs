namespace Parapet;

/// <summary>A tool whose alternate use makes a call.</summary>
public sealed class Phone : Tool
{
    public Phone() => HasAlternateAiming = IsAlternateContinuous = true;

    public override void Use(CharacterMotor character, bool isAlternate)
    {
        if (isAlternate)
        {
            character.Object.Send(CharacterMessages.OnCallMade);
        }
    }
}
