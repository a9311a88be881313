namespace Backblast.Platform;

/// <summary>A component that hears from the particle emitters on its object, whether it is enabled or not.</summary>
public interface IParticleListener
{
    /// <summary>An emitter has played out: its flow has ended, by itself or by a stop, and its last particle has died.</summary>
    void OnParticlesStopped(ParticleEmitter emitter);
}
