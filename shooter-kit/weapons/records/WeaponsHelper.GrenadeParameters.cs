namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>A grenade's throw, fuse and blast, kept with the weapon records; nothing holds one.</summary>
    public sealed class GrenadeParameters
    {
        /// <summary>Metres a second, 1 to 100.</summary>
        public float GrenadeSpeed = 20;

        /// <summary>Seconds, 0.1 to 30.</summary>
        public float GrenadeExplosionTime = 3;

        public bool ExplodeWhenTouchGround;

        public SceneObject? GrenadeExplosion;

        public SoundClip? ThrowAudio;

        public AnimationClip? GrenadeThrow_FPS;

        public AnimationClip? GrenadeThrow_TPS_TDS;
    }
}
