using Parapet;
using Parapet.AI;

namespace Backblast.Content;

/// <summary>Pieces of graph that several brains share.</summary>
internal static class Tactics
{
    private const float AttackTime = 9; // seconds, with room for a reload
    private const float GrenadeScatter = 4; // metres from the target at which a throw is still worth it
    private const float SafeThrow = 9; // metres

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

    public static BrainStep RunToCover(this BrainGraph graph, Value cover) =>
        graph.Add(new TakeCover { Cover = cover, Speed = CharacterSpeed.Run, Facing = CharacterFacing.Front });
}
