/*
 * Plays out whole fights with the finished enemy brains and checks what can be seen from outside:
 * where soldiers stand, when they duck, fire and throw, and who is hurt. Each scene is laid out
 * and its navigation baked before the characters are built, and then it runs for simulated
 * seconds. Conditions that must hold throughout are asserted in a callback run during the
 * simulation, while milestones are waited for in the order in which they should happen. The player
 * takes no damage, so long fights do not end early, and he gives himself away only by being seen
 * or through a broadcast blast.
 */
using Backblast.Content;
using Parapet.Tests;

namespace Parapet.AI.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// How far a soldier may stray from his post on open ground; several checks below lean on the
    /// same bound.
    /// </summary>
    private const float PostRadius = 3.5f; // metres

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void ARiflemanTakesTheNearestCoverDucksAndRisesToFire(float range)
    {
        using var arena = new Arena();
        var near = arena.Cover(new Vector3(1, 0, 2), width: 2);
        // The decoy is about 3.5 m from the rifleman and the other cover about 2.2 m, so the
        // choice must go by distance.
        arena.Cover(new Vector3(-3.2f, 0, 1.5f), width: 2);
        // The size is the full width, so the mesh ends 10 m from the origin and the player stands
        // beyond it at either range.
        arena.BakeNavigation(20);
        PlayerAt(range);
        var rifleman = Enemies.Build(SoldierKind.Rifleman, Vector3.Zero, 0);
        var gun = rifleman[WeaponKind.Rifle].Gun;

        arena.RunUntil(() => rifleman.Actor.Cover == near, 5);
        for (var round = 0; round < 4; round++)
        {
            // The round starts only once his head is below the edge of the cover, so the bullets
            // counted next are fired after a fresh rise.
            arena.RunUntil(() => rifleman.Motor.IsInLowCover && rifleman.Actor.TopPosition.Y < CoverKitCover.LowHeight, 10);
            var bullets = gun.TotalBulletsLeft;
            arena.RunUntil(() => gun.TotalBulletsLeft <= bullets - 3, 10);
            // Checked at the moment the third bullet has left, when he must be above the cover
            // rather than shooting through it.
            Assert.True(rifleman.Actor.TopPosition.Y > CoverKitCover.LowHeight);
            Assert.Same(near, rifleman.Actor.Cover);
        }
    }

    [Theory]
    [InlineData(SoldierKind.Rifleman, 0, PostRadius)]
    [InlineData(SoldierKind.Rifleman, 2.5f, 0.1f)]
    [InlineData(SoldierKind.TowerGunner, 0, 0.1f)]
    public void WithoutCoverASoldierFightsFromHisPostAndHitsThePlayer(SoldierKind kind, float roofHeight, float radius)
    {
        using var arena = new Arena();
        arena.BakeNavigation(20);
        var post = Vector3.Up * roofHeight;
        // The slab is 0.2 thick and centred 0.1 below the post, so its top is exactly at the
        // soldier's feet: level with the ground at 0, a roof of 2 by 2 at 2.5.
        arena.Box(post - Vector3.Up * 0.1f, new Vector3(2, 0.2f, 2));
        var player = PlayerAt(30);
        var soldier = Enemies.Build(kind, post, 0);
        var hits = 0;
        soldier.Motor.SuccessfullyHit += hit => hits += hit.Target == player.Root ? 1 : 0;

        // On the roof, or as a tower gunner, he may shift by no more than 0.1 m at any time in the
        // 45 seconds.
        arena.Run(45, () => Assert.InRange(Vector3.Distance(soldier.Root.Position, post), 0, radius));

        Assert.InRange(hits, 5, int.MaxValue);
    }

    [Fact]
    public void AGuardLooksAboutUntilABlastGivesTheHiddenPlayerAway()
    {
        using var arena = new Arena();
        arena.BakeNavigation(20);
        // The wall fills z from 37.5 to 38.5, between the guard and the player at 40, so the first
        // 15 seconds must pass without a shot.
        arena.Box(new Vector3(0, 2, 38), new Vector3(6, 4, 1));
        var player = PlayerAt(40);
        var guard = Enemies.Build(SoldierKind.Rifleman, Vector3.Zero, 0);
        var gun = guard[WeaponKind.Rifle].Gun;
        var yaws = new List<float>();

        arena.Run(15, () => yaws.Add(guard.Motor.HeadForward.Yaw));
        // The head has to sweep at least 15 degrees to count as looking about, and at most 90, so
        // he keeps to the side he guards.
        Assert.InRange(yaws.Max() - yaws.Min(), 15, 90);
        Assert.True(gun.IsFullyLoaded);

        Blast(new Vector3(10, 0, 0), player);
        arena.RunUntil(() => !gun.IsFullyLoaded, 8);
    }

    [Fact]
    public void ASentryPatrolsTurnsToABlastSearchesFightsAndReturns()
    {
        using var arena = new Arena();
        arena.Box(new Vector3(0, 2, 38), new Vector3(8, 4, 1));
        arena.BakeNavigation(40);
        var player = PlayerAt(40);
        Vector3[] round = [new(-3, 0, 0), new(3, 0, 0), new(0, 0, -3)];
        var sentry = Enemies.Build(SoldierKind.Sentry, round[0], 90, null, round);
        var state = sentry.Root.Require<AIController>().State;
        // The points must be reached in their order, each within 25 seconds of the one before.
        void Patrols() => Array.ForEach(round, point => arena.RunUntil(() => state.DistanceTo(point) < 0.7f, 25));
        // Each point of the round is 3 m from the origin, so with the post radius he may be at
        // most 6.5 m away from it.
        void StaysClose() => Assert.InRange(state.DistanceTo(Vector3.Zero), 0, 3 + PostRadius);

        Patrols();
        var blast = new Vector3(18, 0, -8);
        // The blast is about 20 m from the centre, within its alert range of 40, but well outside
        // the area the sentry may enter.
        Blast(blast, player);
        arena.RunUntil(() => Vector3.Angle(sentry.Root.Forward, state.DirectionTo(blast)) < 30, 2);
        // Layer 0 is asked for the action it is running now; the search has to follow the turn
        // within 2 seconds.
        arena.RunUntil(() => state.Brain!.GetAction(state.GetCurrentNode(0))?.Action is Search, 2);
        arena.RunUntil(() => !sentry[WeaponKind.Rifle].Gun.IsFullyLoaded, 10, StaysClose);
        Assert.Same(player.Root, state.Target);

        arena.RunUntil(() => state.Target is null, 20, StaysClose);
        // Losing the target is not enough: he must also walk the whole round again.
        Patrols();
    }

    [Theory]
    [InlineData(15)]
    [InlineData(58)]
    public void AGrenadierBothShootsAndLandsGrenadesByThePlayer(float range)
    {
        using var arena = new Arena();
        arena.Cover(new Vector3(0, 0, 1));
        arena.BakeNavigation(20);
        var player = PlayerAt(range);
        var grenadier = Enemies.Build(SoldierKind.Grenadier, Vector3.Zero, 0);
        bool IsAboutToBurstByThePlayer(Parapet.Grenade grenade) =>
            grenade is { IsActivated: true, SecondsLeft: < 0.1f }
            && Vector3.Distance(grenade.Object.Position, player.Root.Position) < 5;

        arena.RunUntil(() => GrenadeList.All.Any(IsAboutToBurstByThePlayer), 60);
        // Counted only after a grenade has reached the player, so the grenadier has to go on
        // shooting after a throw.
        var bullets = grenadier[WeaponKind.Rifle].Gun.TotalBulletsLeft;
        arena.RunUntil(() => grenadier[WeaponKind.Rifle].Gun.TotalBulletsLeft < bullets, 40);

        // Full health shows that his own grenades did not catch him behind his cover.
        Assert.Equal(grenadier.Health.MaxHealth, grenadier.Health.Health);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AGroupSharesOneCoverStaysTogetherAndAllFireWithoutHurtingEachOther(int seed)
    {
        using var arena = new Arena(seed);
        arena.Cover(new Vector3(0, 0, 1.5f), width: 3);
        arena.Cover(new Vector3(0, 0, 39.7f), yaw: 180);
        arena.BakeNavigation(20);
        var player = PlayerAt(40);
        Vector3[] posts = [new(-1, 0, 0), new(0.2f, 0, 0.3f), new(1.5f, 0, -0.5f), new(-0.3f, 0, -1.6f), new(1, 0, -2)];
        SoldierKind KindAt(int index) => index == 3 ? SoldierKind.Grenadier : SoldierKind.Rifleman;
        var group = posts.Select((post, index) => Enemies.Build(KindAt(index), post, 0)).ToArray();
        var fullInventory = group[0][WeaponKind.Rifle].Gun.BulletInventory;
        arena.Run(1);

        // The player asks for cover again during the whole run, and the assertion below checks
        // that he is in it at the end.
        arena.Run(60, () =>
        {
            player.Motor.InputImmediateCoverSearch();
            player.Motor.InputTakeCover();
            Assert.All(group.Zip(posts), pair =>
                Assert.InRange(Vector3.Distance(pair.First.Root.Position, pair.Second), 0, PostRadius));
        });

        Assert.True(player.Motor.IsInLowCover);
        // The cover is 3 m wide, room for two or three of the five; the others must fight without
        // it.
        Assert.InRange(group.Count(soldier => soldier.Motor.IsInCover), 2, 3);
        Assert.All(group, soldier => Assert.Equal(soldier.Health.MaxHealth, soldier.Health.Health));
        // Spare bullets are drawn on by reloading, so less than the starting stock means that a
        // soldier emptied bullets and reloaded. The first rifleman's stock serves as the measure
        // for all five.
        Assert.All(group, soldier => Assert.True(soldier[WeaponKind.Rifle].Gun.BulletInventory < fullInventory));
    }

    [Fact]
    public void ABrawlerRunsHisEnemyDownAndKillsHim()
    {
        using var arena = new Arena();
        arena.Cover(new Vector3(0, 0, 8));
        arena.BakeNavigation(40);
        var victim = arena.Soldier(new Vector3(0, 0, 15), side: 0);
        Enemies.Build(new CharacterDesign { Weapons = [WeaponKind.Machete] }, Brains.Brawler);

        // The victim stands 15 m away behind a cover, so the brawler must find a way round and
        // strike within 10 seconds; this wait is the whole check.
        arena.RunUntil(() => !victim.Actor.IsAlive, 10);
    }

    [Fact]
    public void AHunterRollsAwayFromAGrenadeAndFightsOn()
    {
        using var arena = new Arena();
        arena.BakeNavigation(40);
        PlayerAt(15);
        var hunter = Enemies.Build(new CharacterDesign(), Brains.Hunter);
        var gun = hunter[WeaponKind.Rifle].Gun;
        var grenade = new SceneObject("Grenade") { Position = new Vector3(0, 0.2f, 3) }.Add<Parapet.Grenade>();
        grenade.Activate(null);

        arena.RunUntil(() => !grenade.Exists());
        // Taken after the grenade has gone, so only shots fired after the escape count.
        var bullets = gun.TotalBulletsLeft;
        arena.RunUntil(() => gun.TotalBulletsLeft < bullets, 5);

        Assert.Equal(hunter.Health.MaxHealth, hunter.Health.Health);
    }

    /// <summary>
    /// Turned by 180 degrees, the player looks from +z back at the enemies round the origin.
    /// </summary>
    private static CoverKitCharacter PlayerAt(float range) => CoverKitCharacter.Build(
        CharacterDesign.Player with { Position = new Vector3(0, 0, range), Yaw = 180, IsTakingDamage = false });

    private static void Blast(Vector3 position, CoverKitCharacter shooter) =>
        Alerts.Broadcast(position, 40, AlertType.Explosion, new SceneObject("Blast"), shooter.Actor, false);
}
