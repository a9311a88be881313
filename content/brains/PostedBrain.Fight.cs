using Parapet;
using Parapet.AI;

namespace Backblast.Content;

internal sealed partial class PostedBrain
{
    private const float MoveTime = 4; // seconds

    private static AimExtension Aiming => new() { Target = BuiltinValue.AimTarget };

    /// <summary>Fights from the nearest cover by his post or, when there is none, in the open.</summary>
    public Brain FightingFromCover(float grenadeChance = 0)
    {
        // Someone on a roof that has no navigation mesh must not be led off it.
        var ground = _fight.Read(new GroundPositionAt { Position = BuiltinValue.SelfPosition });
        var canWalk = _fight.Below(_fight.DistanceTo(ground), 0.3f);

        var decide = _fight.If(canWalk);
        var attack = _fight.Attack(grenadeChance, next: decide);
        var stand = InTheOpen(attack);
        var shift = Shift(stand);
        var leaveCover = _fight.Add(new LeaveCover());
        leaveCover.Then(_fight.Sometimes(0.35f).Else(stand)).Then(shift);

        var duck = _fight.Pause(1.2f, 2.6f);
        _fight.Start(TakePost(_fight)).Then(decide.Else(stand)).Then(Cover(then: duck, orElse: leaveCover));
        duck.Then(attack);
        return _top.Brain;
    }

    /// <summary>Fires volley after volley without taking a step.</summary>
    public Brain FightingOnTheSpot()
    {
        var pause = _fight.Pause(0.8f, 2f, Aiming);
        _fight.Start(pause).Then(_fight.Attack(grenadeChance: 0, next: pause));
        return _top.Brain;
    }

    private BrainStep Cover(BrainStep then, BrainStep orElse)
    {
        var find = _fight.Add(new FindCoverAgainst
        {
            EnemyPosition = BuiltinValue.TargetPosition,
            MaxDistance = Leash,
            MaxEnemyDistance = Brains.Range,
            TakenThreshold = 0.9f,
        });

        var isByPost = _fight.Below(_fight.Read(new Distance { A = find.Results[1], B = _post }), Leash);
        find.Else(orElse).Then(_fight.If(isByPost).Else(orElse)).Then(_fight.RunToCover(find, then, orElse));
        return find;
    }

    /// <summary>Keeps the target in his sights for a moment, standing or kneeling, before he attacks.</summary>
    private BrainStep InTheOpen(BrainStep attack)
    {
        var stand = _fight.Pause(0.5f, 1.4f, Aiming);
        var choose = _fight.Sometimes(0.35f).Else(stand);
        choose.Then(_fight.Pause(1.2f, 2.2f, Aiming, new CrouchExtension())).Then(attack);
        stand.Then(attack);
        return choose;
    }

    /// <summary>A step or two away from the post, or back to it.</summary>
    private BrainStep Shift(BrainStep next)
    {
        var aside = new MoveToRandomAgainst
        {
            SightGround = BuiltinValue.TargetPosition,
            MinDistance = 0.8f,
            MaxDistance = 1.5f,
            AvoidRange = 0.7f,
        };

        var back = _fight.Add(new MoveTo { Position = _post }, Aiming).Within(MoveTime, next);
        var choose = _fight.If(_fight.Below(_fight.DistanceTo(_post), 0.5f)).Else(back);
        choose.Then(_fight.Add(aside, Aiming).Within(MoveTime, next).When(HasStrayed(_fight), next)).Then(next);
        back.Then(next);
        return choose;
    }
}
