/*
 * Samples the velocity of a prop's part every frame and, once the part itself is switched off,
 * leaves a copy of each of its meshes in the same pose. The copies are objects of their own, since
 * the part can no longer draw anything. Each carries a Dwindling, which takes over the last
 * velocity, shrinks the copy and destroys it after 0.45 seconds.
 */
namespace Backblast.Content;

/// <summary>
/// On a part of a broken prop, which is switched off without warning: leaves a likeness of it that dwindles away.
/// </summary>
public sealed class FadingPart : Component
{
    private readonly List<MeshRenderer> _renderers = [];
    private RigidBody? _body;
    private Vector3 _velocity;

    protected override void OnEnable()
    {
        Object.GetAllInChildren(_renderers);
        _body = Object.Get<RigidBody>();
    }

    protected override void OnUpdate() => _velocity = _body?.Velocity ?? Vector3.Zero;

    protected override void OnDisable()
    {
        // The part's own switch is still on when only a parent or this component was disabled, and
        // then nothing is left behind.
        if (Object.IsActiveSelf || Scenes.IsUnloading)
        {
            return;
        }

        foreach (var renderer in _renderers)
        {
            var likeness = new SceneObject($"{Object.Name} fading") { LocalScale = renderer.Object.Scale };
            likeness.SetPose(renderer.Object.Position, renderer.Object.Rotation);
            likeness.Add(new MeshRenderer { Mesh = renderer.Mesh, Materials = renderer.Materials });
            likeness.Add(new Dwindling { Velocity = _velocity });
        }
    }

    private sealed class Dwindling : Component
    {
        private const float Duration = 0.45f; // seconds

        public Vector3 Velocity;

        private Vector3 _fullScale;
        private float _age;

        protected override void OnStart()
        {
            _fullScale = Object.LocalScale;
            Object.Destroy(Duration);
        }

        protected override void OnUpdate()
        {
            _age += Time.Delta;
            var spent = Maths.Clamp01(_age / Duration);
            // Halfway through, spent is 0.5, so the copy has 0.75 of its full scale and drifts at
            // half speed. The floor of 0.01 keeps the scale above zero.
            Object.LocalScale = _fullScale * MathF.Max(1f - spent * spent, 0.01f);
            Object.Position += Velocity * ((1f - spent) * Time.Delta);
        }
    }
}
