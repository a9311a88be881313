/*
 * Turns an AI character's events into chat noises. Each On method passes its own range to Shout,
 * which hands the noise to Alerts at the character's position. Chat falls outside the hostile
 * types, so hearers get it as not hostile.
 */
namespace Parapet;

/// <summary>What an AI character shouts to those around it. Each field is a range in metres.</summary>
public sealed class AIAlerts : Component
{
    public float Alert = 10f;
    public float Fear = 10f;
    public float CopCall = 10f;
    public float BackupCall = 10f;
    public float CoverSwitch = 10f;
    public float Assault = 10f;

    private BaseActor? _actor;

    public void OnAlerted() => Shout(Alert);

    public void OnScared() => Shout(Fear);

    public void OnCopCall() => Shout(CopCall);

    public void OnBackupCall() => Shout(BackupCall);

    public void OnCoverSwitch() => Shout(CoverSwitch);

    public void OnAssaultStart() => Shout(Assault);

    protected override void OnCreate() => _actor = Object.Get<BaseActor>();

    private void Shout(float range)
    {
        // The pattern fails for a missing actor as well as a dead one, so either stays silent.
        if (_actor is { IsAlive: true })
        {
            Alerts.Broadcast(Object.Position, range, AlertType.Chat, _actor, isDirect: true);
        }
    }
}
