namespace Parapet;

/// <summary>
/// A weapon that strikes. The holder's animation opens and closes its attacks and their scans for targets.
/// </summary>
public abstract class BaseMelee : Component
{
    public WeaponType Type = WeaponType.Fist;

    /// <summary>The holder, who sets this in every frame.</summary>
    [Transient]
    public CharacterMotor? Character;

    private BaseActor? _actor;
    private bool _triedGetActor;

    /// <summary>The holder's actor.</summary>
    public BaseActor? Actor
    {
        get
        {
            if (!_triedGetActor && Character.Exists())
            {
                (_actor, _triedGetActor) = (Character.Object.Get<BaseActor>(), true);
            }

            return _actor.IfExists();
        }
    }

    public bool IsFriend(SceneObject target) =>
        Character.Exists() && Actor is { } own && Actors.Get(target)?.Side == own.Side;

    /// <summary>Whether an attack may start.</summary>
    public abstract bool Request();

    public abstract void Begin();

    public abstract void End();

    public abstract void BeginScan();

    public abstract void EndScan();

    /// <summary>The instant of impact in the animation.</summary>
    public abstract void Moment();
}
