/*
 * Answers each notice of the melee weapon with a copy of the matching template at the object's
 * position, and keeps track of the copies so that disabling the component removes them before
 * their lifetime is over.
 */
namespace Parapet;

/// <summary>Shows the effects of the melee weapon on the same object.</summary>
public sealed class MeleeEffects : Component, IMeleeListener
{
    private const float Lifetime = 4; // seconds

    public SceneObject? Attack;
    public SceneObject? Hit;
    public SceneObject? Moment;

    private readonly List<SceneObject> _particles = [];

    public void OnMeleeAttack() => Show(Attack);

    public void OnMeleeHit() => Show(Hit);

    public void OnMeleeMoment() => Show(Moment);

    /// <summary>
    /// Drops copies whose lifetime has run out, so that the list does not grow with every attack.
    /// </summary>
    protected override void OnLateUpdate() => _particles.RemoveAll(static effect => effect.IsDestroyed);

    protected override void OnDisable()
    {
        _particles.ForEach(static effect => effect.Destroy());
        _particles.Clear();
    }

    private void Show(SceneObject? template)
    {
        if (template.IfExists()?.Copy(Object.Position, Quaternion.Identity) is { } effect)
        {
            effect.SetActive(true);
            effect.Destroy(Lifetime);
            _particles.Add(effect);
        }
    }
}
