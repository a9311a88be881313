namespace Parapet;

/// <summary>The noises of a melee weapon. Each field is a range in metres.</summary>
public sealed class MeleeAlerts : Component, IMeleeListener
{
    public float Attack;
    public float Hit = 20f;
    public float Moment;

    private BaseMelee? _melee;
    private WeaponHolder _holder;

    public void OnMeleeAttack() => Raise(Attack);

    public void OnMeleeHit() => Raise(Hit);

    public void OnMeleeMoment() => Raise(Moment);

    protected override void OnCreate() => _melee = Object.Get<BaseMelee>();

    private void Raise(float range) =>
        Alerts.Broadcast(Object.Position, range, AlertType.Melee, _holder.ActorOf(_melee?.Character), isDirect: true);
}
