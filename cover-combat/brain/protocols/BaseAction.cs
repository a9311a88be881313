using System.Reflection;

namespace Parapet.AI;

/// <summary>
/// What an action node does. One object serves every character that runs the brain, so it holds only operands; all else
/// lives in the <see cref="State"/> and the <see cref="ActionState"/> handed to it.
/// </summary>
public abstract class BaseAction
{
    protected BaseAction()
    {
        var permissions = GetType().GetCustomAttributes<PermissionAttribute>().ToArray();
        bool Allows(Predicate<PermissionAttribute> match) => Array.Find(permissions, match)?.Allow ?? false;

        AllowMoveExtension = Allows(permission => permission is AllowMoveAttribute);
        AllowAimExtension = Allows(permission => permission is AllowAimAndFireAttribute or AllowAimAttribute);
        AllowFireExtension = Allows(permission => permission is AllowAimAndFireAttribute or AllowFireAttribute);
        AllowCrouchExtension = Allows(permission => permission is AllowCrouchAttribute);
    }

    public bool AllowMoveExtension { get; }

    public bool AllowAimExtension { get; }

    public bool AllowFireExtension { get; }

    public bool AllowCrouchExtension { get; }

    public virtual void Enter(State state, int layer, ref ActionState values) { }

    public virtual void Exit(State state, int layer, ref ActionState values) { }

    public abstract AIResult Update(State state, int layer, ref ActionState values);

    /// <summary>The custom trigger that the action raises, by which an editor types its value fields.</summary>
    public virtual Trigger? GetTrigger(Brain brain) => null;

    /// <summary>The event that the action raises, by which an editor types its value fields.</summary>
    public virtual AIEvent GetEvent(Brain brain) => AIEvent.Trigger;
}
