/*
 * Runs whole characters in an arena and checks which events reach their brains and which target
 * they settle on. Tests place a witness and enemies of side 0, step the arena, then read
 * State.Target or count events. Witness makes the counting possible: its lower layer is frozen by
 * the layer above, so events pile up there instead of being used up, and each count covers
 * everything kept since the character was built.
 */
using Backblast.Content;
using Parapet.Tests;

namespace Parapet.AI.Tests;

public sealed class PerceptionTests
{
    [Fact]
    public void TheNearestEnemyInViewBecomesTheTargetAndFriendsAreTold()
    {
        using var arena = new Arena();
        var watcher = new Witness(Vector3.Zero);
        // Yaw 180 turns the friend away from the enemies at positive Z, so he can know the target
        // only from the watcher. That is why he ends up with the same target but IsTargetVisible
        // false.
        var friend = new Witness(new Vector3(5, 0, 0), yaw: 180);
        arena.Soldier(new Vector3(0, 0, 30), side: 0);
        var near = arena.Soldier(new Vector3(3, 0, 20), side: 0);

        arena.Run(1);

        Assert.Equal((near.Root, true), (watcher.State.Target, watcher.State.IsTargetVisible));
        Assert.Equal((near.Root, false), (friend.State.Target, friend.State.IsTargetVisible));
        // A target that is in view when it is first taken gives NewTarget alone, with no
        // TargetVisible beside it.
        Assert.Equal((1, 0), (watcher.Count(AIEvent.NewTarget), watcher.Count(AIEvent.TargetVisible)));
        Assert.Equal(20, watcher.State.GetBuiltin(BuiltinValue.AimTarget).Vector.Z, 0.05f);
        Assert.Equal(0.75f * CoverKitCharacter.Height, watcher.State.GetBuiltin(BuiltinValue.AimTarget).Vector.Y, 0.05f);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 8.5f)]
    public void ALostTargetIsInvestigatedOnceAndLaterWhenItWasNearCover(bool isNearCover, float seconds)
    {
        using var arena = new Arena();
        var witness = new Witness(Vector3.Zero);
        arena.Soldier(new Vector3(0, 0, 20), side: 0);
        if (isNearCover)
        {
            arena.Cover(new Vector3(0, 0, 19), yaw: 180);
        }

        arena.Run(1);
        // The wall goes up between the witness at z 0 and the enemy at z 20 only after the target
        // has been seen for a second, so the target counts as lost rather than never found.
        arena.Box(new Vector3(0, 2, 10), new Vector3(10, 4, 1));
        // Stops short of the expected moment: 0.9 s after the wall without cover, 7.9 s with it.
        // By then the loss is reported but not yet investigated; the three further seconds must
        // bring exactly one Investigate.
        arena.Run(seconds - 0.6f);
        Assert.Equal((1, 0), (witness.Count(AIEvent.TargetInvisible), witness.Count(AIEvent.Investigate)));

        arena.Run(3);
        Assert.Equal(1, witness.Count(AIEvent.Investigate));
    }

    [Fact]
    public void AnEnemysHitOrSoundMakesHimTheTargetAndAnUnknownHitStartsASearch()
    {
        using var arena = new Arena();
        var witness = new Witness(Vector3.Zero);
        var friend = arena.Soldier(new Vector3(0, 0, -5));
        // Both enemies stand behind the witness, who faces positive Z, so hits and sounds are what
        // give them away here, not sight.
        var sniper = arena.Soldier(new Vector3(0, 0, -30), side: 0);
        var stalker = arena.Soldier(new Vector3(0, 0, -12), side: 0);
        arena.Step();
        void HitBy(SceneObject? attacker) => witness.Root.Require<AIController>().OnHit(new() { Attacker = attacker });

        HitBy(friend.Root);
        HitBy(null);
        // The friend's hit and the hit without an attacker give one Search between them, and
        // neither sets a target.
        Assert.Equal((null, 1), (witness.State.Target, witness.Count(AIEvent.Search)));

        witness.Root.Send("OnHit", new Parapet.Hit { Attacker = sniper.Root, Normal = Vector3.Forward });
        Assert.Same(sniper.Root, witness.State.Target);

        // The stalker is 12 away, inside the alert's radius of 20, and his gunfire replaces the
        // sniper, who is 30 away, as the target.
        Alerts.Broadcast(stalker.Root.Position, 20, AlertType.GunFire, stalker.Actor, true);
        Assert.Same(stalker.Root, witness.State.Target);
    }

    [Fact]
    public void ADeathOutOfSightIsReportedWhenTheBodyIsSeen()
    {
        using var arena = new Arena();
        var witness = new Witness(Vector3.Zero);
        var wall = arena.Box(new Vector3(0, 2, 10), new Vector3(10, 4, 1));
        var friends = new[] { new Witness(new Vector3(0, 0, 20)), new Witness(new Vector3(2, 0, 20)) };
        arena.Step();
        Assert.Same(witness.Root, witness.Events.Single(seen => seen.Type == AIEvent.SelfSpawned).Value0.Entity);

        // Both friends die behind the wall, so no FriendDead may appear until the wall is
        // destroyed; after that each body gives one FriendDead and one Search.
        Array.ForEach(friends, friend => friend.Root.Require<CharacterHealth>().Deal(1000));
        arena.Run(1);
        Assert.Equal(0, witness.Count(AIEvent.FriendDead));

        wall.Destroy();
        arena.Run(2);
        Assert.Equal((2, 2), (witness.Count(AIEvent.FriendDead), witness.Count(AIEvent.Search)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloseTargetThatDiesOrIsDestroyedIsDroppedForGood(bool isDestroyed)
    {
        using var arena = new Arena();
        var witness = new Witness(Vector3.Zero);
        var enemy = new Witness(new Vector3(0, 0, 4), side: 0);
        arena.RunUntil(() => witness.State.Target == enemy.Root);

        if (isDestroyed)
        {
            enemy.Root.Destroy();
        }
        else
        {
            enemy.Root.Require<CharacterHealth>().Deal(1000);
        }

        // The loss needs a step to be noticed. The check then goes along with the run, so that a
        // target that comes back for a moment is caught too.
        arena.Step();
        arena.Run(1, () => Assert.Null(witness.State.Target));
    }

    [Fact]
    public void CustomTriggersReachOtherBrainsByNameAndABrokenOneFails()
    {
        using var arena = new Arena();
        var (call, broken) = (new SetOffInArea { Value0 = 7f, Team = ActorTeam.All }, new SetOffInArea());
        var caller = new Puppet(call);
        // The trigger's ID can be set only now, since the brain that hands it out is made inside
        // Puppet. It must be set before the first step; the other action keeps its unset trigger
        // and therefore fails.
        call.Trigger.ID = caller.Graph.Brain.AddTrigger("Rally");
        var brokenCaller = new Puppet(broken, new Vector3(-3, 0, 0));
        arena.Soldier(new Vector3(0, 0, -3));
        var listener = new Puppet(new Hold(), new Vector3(3, 0, 0));
        var brain = listener.Graph.Brain;
        // The listener's brain registers its own "Rally", so the name is what ties the two brains
        // together, not the ID. The edge also needs a value slot of its own, which receives the 7
        // from Value0.
        var edge = brain.AddNodeCustomTrigger("Rally", brain.AddTrigger("Rally"));
        brain.NodeTriggers[edge].Target = listener.Graph.Add(new Hold()).Id;
        brain.NodeTriggers[edge].AddValue(brain, "Number", ValueType.Float);
        brain.Layers[0].Any.AddTrigger(edge);

        arena.Step(2);

        Assert.True(caller.HasSucceeded && brokenCaller.HasFailed);
        Assert.Equal(7, listener.State.GetValue(brain.NodeTriggers[edge].Values![0]).Float);
    }

    /// <summary>A character whose lower layer is frozen, so that it keeps every event.</summary>
    private sealed class Witness
    {
        /// <summary>
        /// The order of the layers matters: "Diary" is added first and becomes layer 0, then
        /// BrainGraph adds the layer that freezes it. Swapped, the diary would not be the frozen
        /// layer and Events would read the wrong one.
        /// </summary>
        public Witness(Vector3 at, float yaw = 0, int side = 1)
        {
            var brain = new Brain();
            brain.AddLayer("Diary");
            var upper = new BrainGraph(brain, "Freezer");
            upper.Start(upper.Add(new FreezeAboveLayers()));
            Root = Enemies.Build(new CharacterDesign { Position = at, Yaw = yaw, Side = side }, brain).Root;
        }

        public SceneObject Root { get; }

        public State State => Root.Require<AIController>().State;

        public List<EventDesc> Events => State.Layers[0].CurrentEvents;

        public int Count(AIEvent type) => Events.Count(seen => seen.Type == type);
    }
}
