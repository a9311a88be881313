namespace Tamblor.Brask.Scripts;

public static partial class InputHelper
{
    public const string Forward = "forward";
    public const string Backward = "backward";
    public const string Left = "left";
    public const string Right = "right";

    /// <summary>
    /// Adds one move key to the character's sum of move keys this frame, and marks when it goes down and comes up.
    /// The character clears the sum and calls this for "forward", "backward", "left" and "right" every frame.
    /// </summary>
    public static void ProcessMoveButton(Controller character, string direction)
    {
        var (slot, way) = direction switch
        {
            Forward => (KeyboardSlots.MoveForward, Vector3.Forward),
            Backward => (KeyboardSlots.MoveBackward, Vector3.Back),
            Left => (KeyboardSlots.MoveLeft, Vector3.Left),
            Right => (KeyboardSlots.MoveRight, Vector3.Right),
            _ => (-1, Vector3.Zero),
        };
        if (slot < 0 || character.projectSettings is not { } settings)
        {
            return;
        }

        var key = settings.KeyboardControl(slot);
        var animator = character.anim.IfExists();
        if (WasKeyboardOrMouseButtonPressed(key))
        {
            animator?.SetBool(AnimatorNames.MoveButtonHasPressed, false);
            character.clickMoveButton = true;
        }

        if (IsKeyboardOrMouseButtonPressed(key))
        {
            character.directionVector += way;
            character.hasMoveButtonPressed = true;
        }

        if (WasKeyboardOrMouseButtonRealised(key))
        {
            character.clickMoveButton = false;
            character.directionVector += way;
            if (animator is not null && !animator.GetBool(AnimatorNames.Move))
            {
                animator.SetBool(AnimatorNames.MoveButtonHasPressed, true);
            }
        }
    }
}
