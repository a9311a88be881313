using System.Buffers;

namespace Backblast.Platform;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its object, on scaled time. Its particles go when it is disabled, so
/// <see cref="Stop"/> it to let them die away. Once a play is over, the object's <see cref="IParticleListener"/>s hear
/// of it.
/// </summary>
[ExecutionOrder(AfterScripts)]
public sealed class ParticleEmitter : Component
{
    /// <summary>Effects advance once scripts have put their objects in place for the frame.</summary>
    internal const int AfterScripts = 10_000;

    private const float Bounce = 0.35f;
    private const float FloorGrip = 0.6f;

    private Particle[] _particles = [];
    private int _count;
    private float _elapsed;
    private float _owed;
    private bool _hasBurst;
    private bool _isPlayingOut;
    private Vector3 _lastPosition;

    public ParticleEffect? Effect { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>
    /// Whether the object goes, at the end of the frame, once this emitter has played out and all the others on the
    /// object and below it are done too.
    /// </summary>
    public bool DestroysObjectWhenDone { get; set; }

    /// <summary>Whether more particles are still to be born.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether any particle is alive or still to be born.</summary>
    public bool IsAlive => IsEmitting || _count > 0;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts the effect from its beginning. Particles already alive stay.</summary>
    public void Play()
    {
        IsEmitting = _isPlayingOut = true;
        _hasBurst = false;
        _elapsed = 0;
        _owed = 0;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _count = 0;

    /// <summary>Adds particles at once, whether or not the effect is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && IsRunning && Effect is not null; i++)
        {
            Spawn(Effect, Object.Position);
        }
    }

    protected override void OnEnable()
    {
        Stage<ParticleEmitter>.Enter(this);
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stage<ParticleEmitter>.Leave(this);
        _isPlayingOut = false;
        Stop();
        Clear();
        SwapStorage([]);
    }

    protected override void OnLateUpdate()
    {
        // A spent emitter waits for its next play without reading where its object is.
        if (Effect is not null && IsAlive)
        {
            Advance(Effect, Time.Delta);
            if (IsEmitting)
            {
                EmitDue(Effect, Time.Delta);
            }
        }

        if (_isPlayingOut && !IsAlive)
        {
            _isPlayingOut = false;
            TellListeners();
            DestroyDoneObjects();
        }
    }

    private static bool IsAnyAlive(SceneObject root)
    {
        using var emitters = PooledList<ParticleEmitter>.Rent();
        foreach (ParticleEmitter emitter in root.GetAllInChildren(emitters.Items))
        {
            if (emitter.IsAlive)
            {
                return true;
            }
        }

        return false;
    }

    private void TellListeners()
    {
        using var listeners = PooledList<IParticleListener>.Rent();
        foreach (IParticleListener listener in Object.GetAll(listeners.Items))
        {
            try
            {
                listener.OnParticlesStopped(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Object);
            }
        }
    }

    /// <summary>This emitter may have been the last one alive under an object that one of its emitters takes.</summary>
    private void DestroyDoneObjects()
    {
        for (SceneObject? target = Object.IfExists(); target is not null; target = target.Parent)
        {
            if (TakesItsObject(target) && !IsAnyAlive(target))
            {
                target.Destroy();
            }
        }
    }

    private static bool TakesItsObject(SceneObject target)
    {
        using var emitters = PooledList<ParticleEmitter>.Rent();
        foreach (ParticleEmitter emitter in target.GetAll(emitters.Items))
        {
            if (emitter.DestroysObjectWhenDone)
            {
                return true;
            }
        }

        return false;
    }

    private void Advance(ParticleEffect effect, float delta)
    {
        var keptSpeed = MathF.Exp(-effect.Drag * delta);
        var floor = (effect.IsLocal ? 0 : Object.Position.Y) - effect.FloorDepth;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Life += delta / particle.Lifetime;
            if (particle.Life >= 1)
            {
                particle = _particles[--_count];
                continue;
            }

            particle.Velocity *= keptSpeed;
            particle.Velocity.Y -= effect.Gravity * delta;
            particle.Position += (particle.Velocity + effect.Wind) * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Position.Y < floor && particle.Velocity.Y < 0)
            {
                particle.Position.Y = floor;
                particle.Velocity *= new Vector3(FloorGrip, -Bounce, FloorGrip);
                particle.Spin *= FloorGrip;
            }
        }
    }

    private void EmitDue(ParticleEffect effect, float delta)
    {
        var position = Object.Position;
        var flowBefore = Math.Clamp(_elapsed - effect.Delay, 0, effect.Duration);
        _elapsed += delta;
        if (_elapsed < effect.Delay)
        {
            return;
        }

        if (!_hasBurst)
        {
            _hasBurst = true;
            _lastPosition = position;
            Emit(effect.Burst);
        }

        var flow = Math.Min(_elapsed - effect.Delay, effect.Duration);
        _owed += effect.Rate * (flow - flowBefore) + effect.RatePerMetre * Vector3.Distance(_lastPosition, position);
        var due = Math.Min((int)_owed, effect.Capacity);
        _owed %= 1;

        // Spread along the frame's travel, so that a fast emitter leaves a line and not a row of clumps.
        for (var i = 1; i <= due; i++)
        {
            Spawn(effect, Vector3.Lerp(_lastPosition, position, (float)i / due));
        }

        _lastPosition = position;
        IsEmitting = flow < effect.Duration && (effect.Rate > 0 || effect.RatePerMetre > 0);
    }

    private void Spawn(ParticleEffect effect, Vector3 origin)
    {
        if (_count >= effect.Capacity)
        {
            return;
        }

        if (_particles.Length < effect.Capacity)
        {
            SwapStorage(ArrayPool<Particle>.Shared.Rent(effect.Capacity));
        }

        var (offset, direction) = EmitterShapes.Draw(effect);
        _particles[_count++] = new Particle
        {
            Position = effect.IsLocal ? offset : origin + Object.Rotation * offset,
            Velocity = (effect.IsLocal ? direction : Object.Rotation * direction) * effect.Speed.Draw(),
            Lifetime = Math.Max(effect.Lifetime.Draw(), float.Epsilon),
            Size = effect.Size.Draw(),
            Angle = effect.Angle.Draw(),
            Spin = effect.Spin.Draw(),
            Brightness = effect.Brightness.Draw(),
            Variation = Rng.Cosmetic.Range(0f, 1f),
        };
    }

    private void SwapStorage(Particle[] storage)
    {
        Particles.CopyTo(storage);
        ArrayPool<Particle>.Shared.Return(_particles);
        _particles = storage;
    }
}
