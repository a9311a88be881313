namespace Backblast.Content;

/// <summary>Picks one of a setting's three lights. In the forest they are sunset, dusk and twilight.</summary>
public enum TimeOfDay
{
    Morning,
    Noon,
    Late,
}
