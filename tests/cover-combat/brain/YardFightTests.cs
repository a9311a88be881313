/*
 * Plays the yard scene with four seeds until one side has nobody left alive, and checks that
 * rifle, explosion and machete hits all occur. One set collects the hit types of all four fights,
 * so no single fight has to show all three.
 */
using Backblast.Content;

namespace Parapet.AI.Tests;

public sealed class YardFightTests
{
    [Fact]
    public void TheSquadsFightToAFinishWithGunsGrenadesAndBlades()
    {
        var used = new HashSet<HitType>();
        for (var seed = 1; seed <= 4; seed++)
        {
            using var world = new TestWorld([new SceneDefinition(YardScene.Name, YardScene.Build)], seed);
            Scenes.Load(0);
            world.Step(2);
            var soldiers = Scenes.FindAll<AIController>().Select(host => host.Object.Require<Actor>()).ToList();
            soldiers.ForEach(soldier => soldier.Object.Add(new HitLog(used)));
            bool IsWipedOut(int side) => soldiers.TrueForAll(soldier => soldier.Side != side || !soldier.IsAlive);

            world.RunUntil(() => IsWipedOut(0) || IsWipedOut(1), timeout: 180);
            world.Run(2);
        }

        Assert.Superset(new HashSet<HitType> { HitType.Rifle, HitType.Explosion, HitType.Machete }, used);
    }

    private sealed class HitLog(HashSet<HitType> kinds) : Component
    {
        /// <summary>
        /// Called by name when a hit is sent to the soldier's object; under another name it would
        /// record nothing.
        /// </summary>
        public void OnHit(Parapet.Hit hit) => kinds.Add(hit.Type);
    }
}
