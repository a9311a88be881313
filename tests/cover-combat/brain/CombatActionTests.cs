/*
 * Hands single combat actions to puppets in a fresh arena and checks what they do to guns,
 * grenades and knowledge of enemies and covers. Each puppet is built with its action first; then
 * the arena runs until the action reports success or failure, or for two frames where one look
 * round is enough. The outcome is read from the puppet's body, from its action's numbered results,
 * or from expressions evaluated on it. Puppets that share an arena are judged at the same moment,
 * so the slowest one decides how long to run.
 */
using Backblast.Content;
using Parapet.Tests;

namespace Parapet.AI.Tests;

public sealed class CombatActionTests
{
    private static readonly Vector3 Mark = new(0, 1.4f, 20);

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(2.5f, 3)]
    public void BurstFireFiresOneBurstMoreThanItsCount(float count, int expected)
    {
        // The expected number is the count rounded down, plus one: 2.5 gives 2 + 1 = 3, 0 gives 1,
        // and -1 gives none, though the action must still succeed.
        using var arena = new Arena();
        var puppet = new Puppet(new BurstFire { Target = Mark, Count = count, Wait = 0.6f, Duration = 0.4f });
        var bursts = 0;
        var (bullets, lastShot) = (puppet.Body[WeaponKind.Rifle].Gun.LoadedBullets, -1f);

        arena.RunUntil(() => puppet.HasSucceeded, eachFrame: () =>
        {
            if (puppet.Body[WeaponKind.Rifle].Gun.LoadedBullets == bullets)
            {
                return;
            }

            // Bursts are told apart by silence: shots up to 0.4 s apart belong together, and the
            // 0.6 s wait starts a new burst. Starting lastShot at -1 makes the very first shot
            // count as one.
            bursts += Time.Now - lastShot > 0.4f ? 1 : 0;
            (bullets, lastShot) = (puppet.Body[WeaponKind.Rifle].Gun.LoadedBullets, Time.Now);
        });

        Assert.Equal(expected, bursts);
    }

    [Fact]
    public void FiringReloadsAnEmptyGunAndFailsWithASpentOne()
    {
        using var arena = new Arena();
        Puppet[] puppets =
        [
            new(new Fire { Target = Mark }),
            new(new Reload(), Vector3.Left * 3),
            new(new Fire { Target = Mark, AutoReload = false }, Vector3.Right * 3),
            new(new BurstFire { Target = Mark }, Vector3.Right * 6),
        ];
        var guns = puppets.Select(puppet => puppet.Body[WeaponKind.Rifle].Gun).ToArray();
        Array.ForEach(guns, gun => gun.LoadedBullets = 0);
        // Without spare bullets there is nothing to reload from, so this burst has to fail, while
        // the first puppet may refill its gun and go on.
        guns[3].BulletInventory = 0;

        // The magazine was emptied, so a count above 0 takes a reload; a count of 25 or more keeps
        // the wait going.
        arena.RunUntil(() => guns[0].LoadedBullets is > 0 and < 25);

        Assert.True(puppets[1].HasSucceeded && puppets[2].HasFailed && puppets[3].HasFailed);
    }

    [Fact]
    public void ThrowGrenadeSucceedsOnlyOnceTheGrenadeIsInTheAir()
    {
        using var arena = new Arena();
        var target = new Vector3(10, 0, 45);
        var puppet = new Puppet(new ThrowGrenade { Target = target }, weapons: [WeaponKind.Rifle, WeaponKind.Grenade]);

        arena.RunUntil(() => puppet.HasSucceeded);

        var grenade = Assert.Single(GrenadeList.All, candidate => candidate.IsActivated);
        // Stopping just short of the burst catches the grenade where it comes to lie, while its
        // object can still be asked for a position.
        arena.RunUntil(() => grenade.SecondsLeft < 0.05f);
        Assert.InRange(Vector3.Distance(grenade.Object.Position, target), 0, 4);
        Assert.True(puppet.Evaluate(new AnyGrenadesAt { Position = target }).Bool);
        // Three times the target is (30, 0, 135), about 138 m away instead of 46 m, which must be
        // out of reach.
        Assert.False(puppet.Evaluate(new CanThrowAt { Target = target * 3 }).Bool);
    }

    [Fact]
    public void ArmingFallsBackOnAnotherWeaponOnlyWhenAllowed()
    {
        using var arena = new Arena();
        // No gun type is given to either ArmGun, and the pistol is the only gun in the kit: taking
        // it is a fallback, which GivenTypeOnly turns into a failure.
        WeaponKind[] kit = [WeaponKind.Machete, WeaponKind.Pistol];
        var easy = new Puppet(new ArmGun(), weapons: kit);
        var strict = new Puppet(new ArmGun { GivenTypeOnly = true }, Vector3.Right * 3, kit);
        var melee = new Puppet(new ArmMelee(), Vector3.Left * 3, [WeaponKind.Pistol, WeaponKind.Machete]);
        var disarming = new Puppet(new Disarm(), Vector3.Left * 6);

        arena.RunUntil(() => easy.HasSucceeded && strict.HasFailed && melee.HasSucceeded && disarming.HasSucceeded);

        Assert.Equal(WeaponType.Pistol, easy.State.GetBuiltin(BuiltinValue.EquipppedWeaponType).Weapon);
        Assert.True(melee.State.GetBuiltin(BuiltinValue.HasMelee).Bool);
        Assert.False(disarming.State.GetBuiltin(BuiltinValue.IsArmed).Bool);
    }

    [Fact]
    public void DetectionNeedsSightAndQueriesDoNot()
    {
        using var arena = new Arena();
        var seen = arena.Soldier(new Vector3(5, 0, 20), side: 0);
        var hidden = arena.Soldier(new Vector3(-5, 0, 10), side: 0);
        // The box spans x from -8 to -2 at z = 8, across the line from both puppets to the hidden
        // soldier.
        arena.Box(new Vector3(-5, 2, 8), new Vector3(6, 4, 1));
        var detect = new Puppet(new DetectActors { Team = ActorTeam.Enemy });
        var query = new Puppet(new QueryActors { Team = ActorTeam.Enemy }, Vector3.Left);

        arena.Step(2);

        Assert.Equal((1, seen.Root), (detect.Result(0).Count, detect.Result(1).Entity));
        // The query counts both soldiers and names the hidden one, who is nearer; their mean is
        // ((5 - 5) / 2, 0, (20 + 10) / 2) = (0, 0, 15).
        Assert.Equal((2, hidden.Root), (query.Result(0).Count, query.Result(1).Entity));
        Assert.InRange(Vector3.Distance(query.Result(2).Vector, new Vector3(0, 0, 15)), 0, 0.1f);
        Assert.True(detect.Evaluate(new IsObjectObstructed { Target = hidden.Root }).Bool);
        var enemies = detect.Graph.Read(new FindActors { Team = ActorTeam.Enemy });
        Assert.Equal(15, detect.Evaluate(new AveragePosition { Objects = [enemies] }).Vector.Z, 0.1f);
    }

    [Fact]
    public void ACoverAgainstAnEnemyFacesHimAndIsNotReachedPastHim()
    {
        using var arena = new Arena();
        var enemy = new Vector3(0, 0, 10);
        var facingAway = arena.Cover(new Vector3(0, 0, -2), yaw: 180);
        // This cover faces the enemy as well, but it lies 7 m beyond him, so it must not be
        // chosen.
        arena.Cover(new Vector3(0, 0, 17), yaw: 180);
        // From here the enemy lies at a bearing of about 62 degrees, so a yaw of 60 faces him.
        var good = arena.Cover(new Vector3(-19, 0, 0), yaw: 60);
        arena.BakeNavigation();
        var against = new Puppet(new FindCoverAgainst { EnemyPosition = enemy });
        var closest = new Puppet(new FindClosestCover(), Vector3.Right);

        arena.Step(2);

        Assert.Equal((good.Object, facingAway.Object), (against.Result(0).Entity, closest.Result(0).Entity));
    }
}
