namespace Parapet;

/// <summary>A tool whose primary use makes a call.</summary>
public sealed class Radio : Tool
{
    public override void Use(CharacterMotor character, bool isAlternate)
    {
        if (!isAlternate)
        {
            character.Object.Send(CharacterMessages.OnCallMade);
        }
    }
}
