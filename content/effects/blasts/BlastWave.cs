using BlastKind = ExplodeOthers.grenadeType;

namespace Backblast.Content;

/// <summary>
/// The spectacle of the <see cref="ExplodeOthers"/> beside it. That only kills and breaks; this follows it, shows the
/// blast, and throws the dead and the wreckage in the manner of its kind. Loose bodies are left to the blast itself.
/// </summary>
[ExecutionOrder(1)]
public sealed class BlastWave : Component
{
    /// <summary>A soldier whose edge is in the blast has his feet this much farther off.</summary>
    private const float Margin = 2f; // metres

    private const int MaxColliders = 512;

    private readonly HashSet<SceneObject> _caught = [];
    private BlastThrow _throw = null!;

    protected override void OnStart()
    {
        var blast = Object.Require<ExplodeOthers>();
        var center = CenterOf(blast.type);
        BlastLook.Of(blast.type).Play(center);
        _throw = new BlastThrow(blast.type, center, Object.Forward, blast.radius);

        foreach (var collider in blast.collidiers)
        {
            CatchProp(collider.Object.Get<ExplosionParts>());
            Catch(collider.Object.GetInParents<EnemyShootingScript>()?.Object);
        }

        CatchRemains(blast.radius + Margin);
    }

    protected override void OnFixedUpdate() => _throw.Step(Time.Delta);

    /// <summary>An implosion hangs clear of the ground, so that what it pulls in is lifted and seen.</summary>
    private Vector3 CenterOf(BlastKind kind)
    {
        const float Hover = 1.7f; // metres
        return kind == BlastKind.implosion && Floor.Below(Object.Position, Hover) is { } floor
            ? floor + Vector3.Up * Hover
            : Object.Position;
    }

    private void CatchProp(ExplosionParts? prop)
    {
        if (prop is null || !_caught.Add(prop.Object))
        {
            return;
        }

        prop.Object.Get<Breakable>()?.Break();
        foreach (var part in prop.Bodyparts)
        {
            part.GetOrAdd<FadingPart>();
            Catch(part);
        }

        foreach (var gunner in prop.Object.Get<towerScript>()?.Enemys ?? [])
        {
            Catch(gunner.IfExists());
        }
    }

    /// <summary>Ragdolls and shattered pieces did not exist yet when the blast looked about it.</summary>
    private void CatchRemains(float radius)
    {
        var found = new Collider[MaxColliders];
        foreach (var collider in found.AsSpan(0, Physics.OverlapSphere(Object.Position, radius, found)))
        {
            if (collider.Object.Get<Shatterable>() is { Generation: > 0 } piece)
            {
                piece.Object.GetOrAdd<ClearedAway>();
                Catch(piece.Object);
            }
            else
            {
                Catch(collider.Object.GetInParents<FallenBody>()?.Object);
            }
        }
    }

    private void Catch(SceneObject? thing)
    {
        if (thing is null || !_caught.Add(thing))
        {
            return;
        }

        if (thing.Get<EnemyShootingScript>() is not null)
        {
            thing.GetOrAdd<FadingBody>();
        }

        _throw.Add([.. thing.GetAllInChildren<RigidBody>()]);
    }
}
