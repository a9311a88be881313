using Parapet.AI;

namespace Parapet;

/// <summary>
/// Gives a character a brain: runs it every frame, and tells it of hits, alerts, spawns, deaths and resurrections.
/// </summary>
public sealed class AIController : Component, ICharacterHealthListener
{
    private static readonly WorldLocal<ComponentRegistry<AIController>> Hosts = new(() => new());

    public Brain? Brain;
    [Transient] public State State = new();
    public float FieldOfView = 200; // degrees
    public float ViewDistance = 40; // metres

    /// <summary>Degrees added to the error of the character's gun.</summary>
    public float AimError = 2;

    private Actor _actor = null!;
    private bool _hasSpawned;

    /// <summary>The enabled host of an object, if it has one.</summary>
    public static AIController? Get(SceneObject owner) => Hosts.Value.Get(owner);

    public void Hear(in GeneratedAlert alert) => State.Feed(alert);

    public void OnHit(Hit hit) => State.Feed(AIEvent.GetHit, false, hit.Position, hit.Normal, hit.Attacker);

    public void OnDead() => TellEveryone(AIEvent.Dead);

    public void OnResurrect() => TellEveryone(AIEvent.Resurrected);

    protected override void OnCreate()
    {
        _actor = Object.Require<Actor>();
        ApplySight();
        State.Setup(Brain, _actor);
    }

    protected override void OnEnable() => Hosts.Value.Register(this);

    protected override void OnDisable() => Hosts.Value.Unregister(this);

    protected override void OnDestroy() => Hosts.Value.Unregister(this);

    protected override void OnUpdate()
    {
        if (Brain != State.Brain)
        {
            State.Setup(Brain, _actor);
        }

        _actor.Weapon.Gun?.AddErrorThisFrame(AimError);
        if (!_hasSpawned)
        {
            _hasSpawned = true;
            TellEveryone(AIEvent.Spawned);
        }

        ApplySight();
        State.Update();
    }

    private void ApplySight() => (State.FieldOfView, State.ViewDistance) = (FieldOfView, ViewDistance);

    private void TellEveryone(AIEvent news)
    {
        var hosts = Hosts.Value.All;
        for (var i = 0; i < hosts.Count; i++)
        {
            hosts[i].State.Feed(news, false, Object);
        }
    }
}
