namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit's input queries: it binds the input settings' stored codes to the platform's controls, answers whether a
/// bound control was pressed, is held or was released, tells whether the player is using a gamepad, and adds up the
/// move keys.
/// </summary>
public static partial class InputHelper
{
}
