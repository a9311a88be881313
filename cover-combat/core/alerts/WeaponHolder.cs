namespace Parapet;

/// <summary>Remembers the actor of whoever holds a weapon, until the weapon changes hands.</summary>
internal struct WeaponHolder
{
    private CharacterMotor? _motor;
    private BaseActor? _actor;

    public BaseActor? ActorOf(CharacterMotor? motor)
    {
        if (motor != _motor)
        {
            (_motor, _actor) = (motor, motor?.Object.Get<BaseActor>());
        }

        return _actor;
    }
}
