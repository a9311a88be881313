using Parapet;
using Parapet.AI;

namespace Backblast.Content;

/// <summary>Pieces of graph that several brains share.</summary>
internal static class Tactics
{
    private const float AttackTime = 9; // seconds, with room for a reload
    private const float GrenadeScatter = 4; // metres from the target at which a throw is still worth it
    private const float SafeThrow = 9; // metres
    private const float CoverReach = 0.6f; // metres
    private const float CoverTime = 3; // seconds

    /// <summary>Two short bursts at the target.</summary>
    private static BrainStep Volley(this BrainGraph graph) =>
        graph.Add(new BurstFire { Target = BuiltinValue.AimTarget, Count = 1f, Wait = 0.55f, Duration = 0.45f });

    /// <summary>A volley or, by chance and when one would land near the target, a grenade.</summary>
    public static BrainStep Attack(this BrainGraph graph, float grenadeChance, BrainStep next)
    {
        var volley = graph.Volley();
        volley.Else(next).Within(AttackTime, next).Then(next);
        if (grenadeChance <= 0)
        {
            return volley;
        }

        var isWorthIt = graph.Read(new And
        {
            Values =
            [
                graph.Read(new Chance { Fraction = grenadeChance }),
                graph.Above(graph.DistanceTo(BuiltinValue.TargetPosition), SafeThrow),
                graph.Read(new CanThrowAt { Target = BuiltinValue.TargetPosition, ExplosionRadius = GrenadeScatter }),
            ],
        });

        var choose = graph.If(isWorthIt).Else(volley);
        var grenade = graph.Add(new ThrowGrenade { Target = BuiltinValue.TargetPosition });
        choose.Then(grenade.Within(AttackTime, next)).Then(next);
        return choose;
    }

    /// <summary>
    /// Runs to the spot that a cover search found, and takes the cover there. Taking it straight away would go for its
    /// nearest point, where someone else may be.
    /// </summary>
    public static BrainStep RunToCover(this BrainGraph graph, BrainStep search, BrainStep then, BrainStep orElse)
    {
        var (cover, spot) = (search.Results[0], search.Results[1]);
        var run = graph.Add(new MoveTo { Position = spot, Speed = CharacterSpeed.Run, Facing = CharacterFacing.Front });
        var take = graph.Add(new TakeCover { Cover = cover, Facing = CharacterFacing.Front });
        run.When(graph.Below(graph.DistanceTo(spot), CoverReach), take)
            .Within(CoverTime, orElse)
            .Then(take.Else(orElse).Within(CoverTime, orElse))
            .Then(then);
        return run;
    }
}
