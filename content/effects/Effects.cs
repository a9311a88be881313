namespace Backblast.Content;

/// <summary>Short ways to put an effect together on an object.</summary>
internal static class Effects
{
    private const float PitchVariation = 0.05f;

    /// <summary>The template of an effect that plays as soon as it is copied, and then clears itself away.</summary>
    public static SceneObject OneShot(string name, float seconds, Action<SceneObject> build) =>
        Template.Build(() =>
        {
            var effect = new SceneObject(name).Lasting(seconds);
            build(effect);
            return effect;
        });

    extension(SceneObject owner)
    {
        public SceneObject Emitting(params ParticleEffect[] layers)
        {
            foreach (var layer in layers)
            {
                owner.Add(new ParticleEmitter { Effect = layer });
            }

            return owner;
        }

        /// <summary>Plays a clip whenever the object comes on, at full volume within <paramref name="near"/> metres.</summary>
        public SceneObject Sounding(SoundClip clip, float near, float pitchVariation = PitchVariation)
        {
            owner.Add(new SoundSource
            {
                Clip = clip,
                PlaysOnEnable = true,
                PitchVariation = pitchVariation,
                Range = new SoundRange(near, near * 15),
            });
            return owner;
        }

        public SceneObject Flashing(Color color, float intensity, float range, float seconds)
        {
            owner.Add(new PointLight { Color = color, Intensity = intensity, Range = range, FadeTime = seconds });
            return owner;
        }

        public SceneObject Lasting(float seconds)
        {
            owner.Add(new DecalDestroyer { lifeTime = seconds });
            return owner;
        }
    }
}
