using Parapet;
using Parapet.AI;

namespace Backblast.Content;

/// <summary>
/// Authors the brains of soldiers who have no post, and go after the other side until none of it is left.
/// </summary>
internal static class HuntingBrain
{
    private const float Reach = 1.6f; // metres
    private const float FightingRange = 18; // metres
    private const float MoveTime = 5; // seconds
    private const float BoundTime = 2.5f; // seconds of running between two attacks
    private const float Patience = 2; // seconds without sight of the target

    public static Brain WithGun()
    {
        var (top, fight) = Hunting();
        var isLost = fight.Above(BuiltinValue.TargetInvisibleTime, Patience);
        var isFar = fight.Above(fight.DistanceTo(BuiltinValue.Target), FightingRange);
        var mustClose = fight.Read(new Or { Values = [isLost, isFar] });
        var decide = fight.If(mustClose);
        var attack = fight.Attack(grenadeChance: 0.3f, next: decide);

        var find = fight.Add(new FindCoverAgainst
        {
            EnemyPosition = BuiltinValue.TargetPosition,
            MaxDistance = 4f,
            MaxEnemyDistance = Brains.Range,
        });

        var duck = fight.Pause(0.5f, 1.2f);
        var advance = CloseOn(fight, BuiltinValue.Target)
            .Within(BoundTime, find)
            .When(fight.Read(new Not { Value = mustClose }), find);
        fight.Start(decide.Else(find))
            .Then(fight.Add(new LeaveCover()))
            .Then(advance)
            .Then(find.Else(attack))
            .Then(fight.RunToCover(find, then: duck, orElse: attack));
        duck.Then(attack);

        var strike = Strike(top, next: fight.Step);
        fight.Step.When(top.Read(new And { Values = [IsInReach(top), BuiltinValue.HasMelee] }), strike);
        return top.Brain;
    }

    public static Brain WithBlade()
    {
        var (top, fight) = Hunting();
        var charge = fight.Add(new MoveTo
        {
            Position = BuiltinValue.Target,
            Speed = CharacterSpeed.Sprint,
            Facing = CharacterFacing.Front,
        });

        var strike = Strike(fight, next: charge);
        fight.Start(charge.When(IsInReach(fight), strike).Within(MoveTime, charge)).Then(strike);
        return top.Brain;
    }

    /// <summary>
    /// Walks toward the nearest enemy until there is a target, and then runs the fight, which is left to fill in.
    /// </summary>
    private static (BrainGraph Top, BrainGraph Fight) Hunting()
    {
        var top = new BrainGraph(Brains.Blank(), "Hunt");
        var (seek, fight) = (top.Group("Seek"), top.Group("Fight"));
        top.Start(seek.Step).When(BuiltinValue.HasTarget, fight.Step);
        fight.Step.When(BuiltinValue.HasNoTarget, seek.Step);

        var query = seek.Add(new QueryActors { Team = ActorTeam.Enemy, Distance = Brains.Range });
        var rest = seek.Pause(1, 2);
        var close = CloseOn(seek, query.Results[1]);
        seek.Start(seek.Add(new LeaveCover()))
            .Then(query.Else(rest))
            .Then(close.Within(MoveTime, query))
            .Then(rest)
            .Then(query);

        // A target that died out of sight would otherwise be hunted for ever.
        top.Brain.OnlyVisibleDeath = false;
        DodgeGrenades(new BrainGraph(top.Brain, "Dodge"));
        return (top, fight);
    }

    /// <summary>A layer that takes over from the hunt while a grenade is about to go off nearby.</summary>
    private static void DodgeGrenades(BrainGraph dodge)
    {
        var detect = dodge.Add(new DetectGrenades { TimeThreshold = 1.2f });
        var resume = dodge.Add(new UnfreezeAboveLayers());
        var grenade = detect.Results[2];

        dodge.Start(detect)
            .Then(dodge.Add(new FreezeAboveLayers()))
            .Then(dodge.Add(new LeaveCover()))
            .Then(dodge.Add(new RollFrom { Position = grenade }).Within(2, resume))
            .Then(resume)
            .Then(detect);
    }

    private static BrainStep CloseOn(BrainGraph graph, Value enemy) =>
        graph.Add(new Approach { Position = enemy, StopDistance = 1f, Facing = CharacterFacing.Front });

    private static Value IsInReach(BrainGraph graph) => graph.Below(graph.DistanceTo(BuiltinValue.Target), Reach);

    private static BrainStep Strike(BrainGraph graph, BrainStep next)
    {
        var press = new MaintainDistanceExtension { Position = BuiltinValue.Target, MaxDistance = 1.1f };
        var turn = new TurnTowardsExtension { Position = BuiltinValue.Target };
        return graph.Add(new Parapet.AI.Hit(), turn, press).Within(1.2f, next);
    }
}
