using Parapet;
using Parapet.AI;

namespace Backblast.Content;

/// <summary>
/// Authors the brain of a soldier who holds a post. He is calm, alarmed or fighting; the calm and the fight are chosen
/// by the kind of soldier.
/// </summary>
internal sealed partial class PostedBrain
{
    private const float Leash = 3; // metres from the post
    private const float WatchDistance = 30; // metres
    private const float GlanceWidth = 18; // metres to each side of the watched point

    private readonly BrainGraph _top = new(Brains.Blank(), "Duty");
    private readonly BrainGraph _calm;
    private readonly BrainGraph _alarm;
    private readonly BrainGraph _fight;
    private readonly Value _post;
    private readonly Value _watched;
    private readonly Value _sideways;
    private readonly Value _noise;
    private bool _isPostFixed = true;

    public PostedBrain()
    {
        (_calm, _alarm, _fight) = (_top.Group("Calm"), _top.Group("Alarm"), _top.Group("Fight"));
        (_post, _noise) = (_top.Vector("Post"), _top.Vector("Noise"));
        (_watched, _sideways) = (_top.Vector("Watched"), _top.Vector("Sideways"));

        var ahead = Scaled(_top.Read(new RelativeDirection { Direction = Direction.Forward }), WatchDistance);
        _top.Start(_top.Set(_post, BuiltinValue.SelfPosition))
            .Then(_top.Set(_watched, Sum(_post, ahead)))
            .Then(_top.Set(_sideways, _top.Read(new RelativeDirection { Direction = Direction.Right })))
            .Then(_calm.Step);

        _calm.Step.When(BuiltinValue.HasTarget, _fight.Step);
        BeAlarmedBy(AIEvent.HearEnemySound);
        BeAlarmedBy(AIEvent.Search);
        _alarm.Step.When(BuiltinValue.HasTarget, _fight.Step).Then(_calm.Step);
        _fight.Step.When(BuiltinValue.HasNoTarget, _calm.Step);
    }

    /// <summary>Stands at his post, and looks and now and then aims about the way he was placed facing.</summary>
    public PostedBrain StandingGuard()
    {
        var glance = _calm.Vector("Glance");
        var offset = Scaled(_sideways, _calm.Between(-GlanceWidth, GlanceWidth));
        var pick = _calm.Set(glance, Sum(_watched, Vector3.Up * 1.5f, offset));
        var look = _calm.Pause(1.5f, 3.5f, new TurnTowardsExtension { Position = glance });
        var aim = _calm.Pause(1.2f, 2.2f, new AimExtension { Target = glance });

        _calm.Start(_calm.Add(new LeaveCover())).Then(pick).Then(_calm.Sometimes(0.3f).Else(look)).Then(aim).Then(pick);
        look.Then(pick);

        TurnToTheNoise().Then(FindTheShooter());
        return this;
    }

    /// <summary>
    /// Walks his waypoints. Wherever he is alarmed or finds a target becomes his post for the time being.
    /// </summary>
    public PostedBrain Patrolling()
    {
        const float Patience = 12; // seconds without sight of the target
        const float SearchTime = 3; // seconds

        _isPostFixed = false;
        var patrol = _calm.Add(new FollowWaypoints { Facing = CharacterFacing.Front });
        _calm.Start(_calm.Add(new LeaveCover())).Then(patrol.Else(_calm.Add(new Hold())));

        var shooter = FindTheShooter();
        var search = _alarm.Add(new Search { InitialPosition = _noise, WalkDistance = Brains.Range });
        search.Within(SearchTime, shooter).When(HasStrayed(_alarm), shooter);
        TurnToTheNoise().Then(search).Then(shooter);

        var giveUp = _top.Add(new UnsetTarget());
        _fight.Step.When(_top.Above(BuiltinValue.TargetInvisibleTime, Patience), giveUp);
        giveUp.Then(_calm.Step);
        return this;
    }

    private void BeAlarmedBy(AIEvent aiEvent)
    {
        var noteNoise = new SetValue(_noise.ID);
        var note = _top.Add(noteNoise);
        noteNoise.Value = _calm.Step.On(aiEvent, note)[0];
        note.Then(_alarm.Step);
    }

    private BrainStep TurnToTheNoise()
    {
        var stare = _alarm.Pause(0.8f, 1.4f, new AimExtension { Target = Sum(_noise, Vector3.Up) });
        return _alarm.Start(TakePost(_alarm)).Then(stare);
    }

    /// <summary>A rocket's trail points back at whoever fired it, so he need not be seen to be found.</summary>
    private BrainStep FindTheShooter()
    {
        var query = _alarm.Add(new QueryActors { Team = ActorTeam.Enemy, Distance = Brains.Range });
        query.Else(_alarm.Exit).Then(_alarm.Add(new SetTarget { Object = query.Results[1] })).Then(_alarm.Exit);
        return query;
    }

    /// <summary>A step that makes the soldier's present place his post, unless he keeps the one he started at.</summary>
    private BrainStep TakePost(BrainGraph graph) => graph.Set(_post, _isPostFixed ? _post : BuiltinValue.SelfPosition);

    private Value HasStrayed(BrainGraph graph) => graph.Above(graph.DistanceTo(_post), Leash);

    private Value Sum(params Value[] terms) => _top.Read(new Add { Values = terms });

    private Value Scaled(Value vector, Value factor) => _top.Read(new Multiply { Values = [vector, factor] });
}
