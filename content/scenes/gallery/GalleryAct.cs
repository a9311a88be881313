/*
 * Lists the acts of the gallery as data and applies them to an animator. Begin writes an act's
 * floats and flags and then fires its trigger; End puts the same parameters back to rest. An act
 * holds no state of a performance, so all performers share one instance, and each Begin needs an
 * End with the same act and animator before the next act starts.
 */
using static Parapet.AnimatorNames;

namespace Backblast.Content;

/// <summary>One number in the gallery's show: the animator inputs that everyone holds while it lasts.</summary>
internal sealed record GalleryAct(string Name)
{
    /// <summary>
    /// Must stay above All: static initialisers run in the order of the text, and All would
    /// otherwise copy an empty pair.
    /// </summary>
    private static readonly (string, float) Crouched = (CrouchToStand, 0f);

    public static IReadOnlyList<GalleryAct> All { get; } =
    [
        new("Idle"),
        new("Aim") { Flags = [IsUsingWeapon] },
        new("Walk") { Values = [(MovementSpeed, 0.5f), (MovementZ, 1f)] },
        new("Run") { Values = [(MovementSpeed, 1f), (MovementZ, 1f)] },
        new("Sprint") { Values = [(MovementSpeed, 2f), (MovementZ, 1f)] },
        new("Strafe") { Values = [(MovementSpeed, 0.5f), (MovementX, 1f)], Flags = [IsUsingWeapon] },
        new("Aim crouched") { Values = [Crouched], Flags = [IsUsingWeapon] },
        new("Low cover") { Values = [Crouched, (CoverDirection, 1f)], Flags = [IsInCover, IsInLowCover] },
        new("Tall cover") { Values = [(CoverHeight, 1f), (CoverDirection, 1f)], Flags = [IsInCover] },
        new("Reload") { Trigger = LoadMagazine },
        new("Throw") { Trigger = ThrowGrenade },
        new("Strike") { Trigger = Hit },
        new("Flinch") { Trigger = GetHit },
        new("Jump") { Trigger = Jump },
        new("Roll") { Trigger = Roll },
        new("Climb") { Trigger = Climb },
        new("Vault") { Trigger = Climb, Flags = [IsVault] },
        new("Salute") { Trigger = CharacterParameters.Salute },
        new("Die") { Flags = [IsDead] },
        new("Get up") { Trigger = Resurrect },
        new("Ragdoll") { ThrowsRagdolls = true },
    ];

    public (string Parameter, float Value)[] Values { get; init; } = [];

    public string[] Flags { get; init; } = [];

    public string? Trigger { get; init; }

    /// <summary>Whether each performer is swapped for a ragdoll and thrown.</summary>
    public bool ThrowsRagdolls { get; init; }

    public void Begin(Animator animator)
    {
        // Values and flags go in before the trigger, so that they are already set when it is acted
        // on: Vault and Climb fire the same trigger and differ only in IsVault.
        Hold(animator, isOn: true);
        if (Trigger is not null)
        {
            animator.SetTrigger(Trigger);
        }
    }

    public void End(Animator animator)
    {
        Hold(animator, isOn: false);
        if (Trigger is not null)
        {
            // A trigger that no transition has used up would stay set and could fire during a
            // later act.
            animator.ResetTrigger(Trigger);
        }
    }

    private void Hold(Animator animator, bool isOn)
    {
        foreach (var (parameter, value) in Values)
        {
            // Standing is 1 on this parameter, while the others rest at 0. Ending "Low cover" thus
            // writes 1 to CrouchToStand and 0 to CoverDirection.
            var atRest = parameter == CrouchToStand ? 1f : 0f;
            animator.SetFloat(parameter, isOn ? value : atRest);
        }

        foreach (var flag in Flags)
        {
            animator.SetBool(flag, isOn);
        }
    }
}
