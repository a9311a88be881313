/*
 * Plays one act at a time on one character, either through its animator or by hiding it and
 * throwing a ragdoll in its place. GalleryShow calls End for the old act and then Begin for the
 * new one, which also shows the character again after a ragdoll.
 */
using Parapet;

namespace Backblast.Content;

/// <summary>A person on show, who acts on the spot and can be swapped for a thrown ragdoll.</summary>
internal sealed class GalleryPerformer : Component
{
    private static readonly Vector3 Throw = new(0f, 5.5f, -1.2f); // metres a second
    private const float Scatter = 2f; // metres a second

    public SoldierKind Kind;
    public WeaponKind Weapon;
    public Animator Animator = null!;
    public SkinRenderer Skin = null!;

    private SceneObject? _ragdoll;

    public void Begin(GalleryAct act)
    {
        Object.SetActive(!act.ThrowsRagdolls);
        if (act.ThrowsRagdolls)
        {
            ThrowRagdoll();
            return;
        }

        var (bodySet, gunType) = Weapon switch
        {
            WeaponKind.Grenade => (AnimatorNames.BodyValue0, 0),
            WeaponKind.Pistol => (AnimatorNames.BodyValue1, 1),
            WeaponKind.Machete => (AnimatorNames.BodyValue5, 0),
            _ => (AnimatorNames.BodyValue2, 2),
        };
        Animator.SetFloat(bodySet, 1f);
        Animator.SetInt(AnimatorNames.GunType, gunType);
        act.Begin(Animator);
    }

    public void End(GalleryAct act)
    {
        act.End(Animator);
        // There is no ragdoll after an ordinary act, nor at the show's first End, which comes
        // before any Begin.
        _ragdoll?.Destroy();
        _ragdoll = null;
    }

    private void ThrowRagdoll()
    {
        _ragdoll = Ragdolls.Of(Kind).Copy(Object.Position, Object.Rotation);
        // The copy is chosen by kind alone, so it takes the performer's materials to keep the same
        // costume.
        _ragdoll.GetInChildren<SkinRenderer>()!.Materials = Skin.Materials;
        var bodies = new List<RigidBody>();
        _ragdoll.GetAllInChildren(bodies);
        foreach (var body in bodies)
        {
            // The throw is turned to go backwards from where the performer faces. Each body adds
            // its own random push of up to 2 metres a second, so the limbs tumble apart.
            body.Velocity = (Object.Rotation * Throw) + (Rng.Cosmetic.InsideUnitSphere() * Scatter);
        }
    }
}
