namespace Parapet;

/// <summary>The noise of something being hit, heard where the hit landed and blamed on the attacker.</summary>
public sealed class HitAlerts : Component
{
    /// <summary>How far it carries, in metres.</summary>
    public float Range;

    public void OnHit(Hit hit) =>
        Alerts.Broadcast(hit.Position, Range, AlertType.Hit, Actors.Get(hit.Attacker), isDirect: false);
}
