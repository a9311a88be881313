/*
 * Gives senders and receivers of scene messages one shared spelling for each name. Being
 * compile-time constants, they can serve as default arguments, as OnHit does in Hit.SendTo.
 */
namespace Parapet;

/// <summary>The named messages that characters, their weapons and zones send.</summary>
public static class CharacterMessages
{
    /// <summary>
    /// Hit.SendTo sends this with a boxed Hit that it reuses once Send returns, so a handler must
    /// copy the hit, not keep the box.
    /// </summary>
    public const string OnHit = "OnHit";
    public const string OnTakenHit = "OnTakenHit";
    public const string OnBlock = "OnBlock";
    public const string NotifySuccessfulHit = "NotifySuccessfulHit";
    public const string OnCustomAction = "OnCustomAction";
    public const string OnFinishCustomAction = "OnFinishCustomAction";
    public const string OnCallMade = "OnCallMade";

    public const string OnEnterDarkness = "OnEnterDarkness";
    public const string OnLeaveDarkness = "OnLeaveDarkness";
    public const string OnEnterLight = "OnEnterLight";
    public const string OnLeaveLight = "OnLeaveLight";
    public const string OnEnterGrass = "OnEnterGrass";
    public const string OnLeaveGrass = "OnLeaveGrass";
    public const string OnEnterDanger = "OnEnterDanger";
    public const string OnLeaveDanger = "OnLeaveDanger";
}
