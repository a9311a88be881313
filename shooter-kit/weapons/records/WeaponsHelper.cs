namespace Tamblor.Brask.Scripts;

/// <summary>
/// The records with which a designer says what a kit weapon does: its attack modes and their fire modes, its own clips,
/// an inventory slot's entry, and the grenade records.
/// </summary>
public static partial class WeaponsHelper
{
}
