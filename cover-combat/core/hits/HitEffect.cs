namespace Parapet;

/// <summary>Shows an effect wherever its object is hit.</summary>
public sealed class HitEffect : Component
{
    private const float Lift = 0.1f; // metres off the surface
    private const float Lifetime = 4; // seconds

    public SceneObject? Bullet;
    public SceneObject? Melee;

    public void OnHit(Hit hit)
    {
        if ((hit.IsMelee ? Melee : Bullet).IfExists() is not { } template)
        {
            return;
        }

        var effect = template.Copy(hit.Position + hit.Normal * Lift, template.Rotation);
        effect.SetActive(true);
        effect.Destroy(Lifetime);
    }
}
