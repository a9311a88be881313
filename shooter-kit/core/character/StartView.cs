namespace Tamblor.Brask.Scripts;

/// <summary>
/// The view that a character starts in: the designer's wish when that view is active, else the first active one in
/// the order first person, top down, third person, with top down played as third person from above unless it always
/// aims or locks its camera.
/// </summary>
public static class StartView
{
    public const string NoActiveViewError = "Please select any active camera view.";

    /// <returns>
    /// The view; whether top down is played as third person; and false, with the wish kept, when no view is active.
    /// </returns>
    public static (CharacterHelper.CameraType View, bool EmulatesTopDown, bool IsChosen) Choose(
        CharacterHelper.CameraType wish, CharacterHelper.CameraParameters views)
    {
        if (wish == CharacterHelper.CameraType.FirstPerson && views.activeFP)
        {
            return (CharacterHelper.CameraType.FirstPerson, false, true);
        }

        if (wish == CharacterHelper.CameraType.ThirdPerson && views.activeTP)
        {
            return (CharacterHelper.CameraType.ThirdPerson, false, true);
        }

        if (views.activeTD)
        {
            if (wish != CharacterHelper.CameraType.TopDown && views.activeFP)
            {
                return (CharacterHelper.CameraType.FirstPerson, false, true);
            }

            return views.alwaysTDAim || views.lockCamera
                ? (CharacterHelper.CameraType.TopDown, false, true)
                : (CharacterHelper.CameraType.ThirdPerson, true, true);
        }

        if (views.activeFP)
        {
            return (CharacterHelper.CameraType.FirstPerson, false, true);
        }

        return views.activeTP ? (CharacterHelper.CameraType.ThirdPerson, false, true) : (wish, false, false);
    }
}
