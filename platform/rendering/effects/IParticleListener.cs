namespace Backblast.Platform;

/// <summary>Hears from the particle emitters of its own object, disabled or not.</summary>
public interface IParticleListener
{
    /// <summary>An emitter has played out: its flow has ended, by itself or by a stop, and its last particle has died.</summary>
    void OnParticlesStopped(ParticleEmitter emitter);
}
