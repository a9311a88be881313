/*
 * Fires rockets, bullets and grenades in a physics scene and checks where they stop, how often
 * they explode and whom they hurt or blind. The constructor lays a floor in a fresh world for each
 * test, and Dispose takes that world down. Rocket, Grenade, Enemy and Crate build the actors; a
 * test then runs the world until the projectile is gone and looks at what is left. Damage is read
 * from health that starts at 100, and detonations are counted as Explosion components in the
 * scene.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class ProjectileTests : IDisposable
{
    private const float Damage = 30;
    private static readonly Vector3 Muzzle = new(0, 1.5f, 0);
    /// <summary>
    /// The walls in the rocket tests are centred on X 15 and 1 thick, so their near face is at
    /// 14.5.
    /// </summary>
    private static readonly Vector3 WallFace = new(14.5f, 1.5f, 0);

    private readonly TestWorld _world = KitScene.Load(resources: [FixtureInput.Definition]);
    private readonly SceneObject _blast = Template.Build(() => new SceneObject("Blast"));

    public ProjectileTests()
    {
        FixtureGround.Floor();
        // Two fixed steps fit in each frame, so physics can report a projectile's contact more
        // than once before the frame ends.
        _world.FrameTime = 2 * Time.FixedDelta;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ARocketFliesToItsAimedPointExplodesOncePushesCratesAndHurtsWhoIsInTheRadiusOnce()
    {
        var shooter = FixturePlayer.Spawn(_world, Vector3.Zero);
        // On the ground the victim stands about 1.8 from the point of impact and the bystander
        // about 7.6, which puts one inside the blast and the other outside.
        var victim = FixturePlayer.Spawn(_world, new Vector3(13.5f, 0, 1.5f));
        var bystander = FixturePlayer.Spawn(_world, new Vector3(8, 0, 4));
        // Three colliders on one enemy would cost 90 health if the blast counted each of them;
        // only one hit of 30 is right.
        var enemy = Enemy(new Vector3(14, 0, -1.8f), colliders: 3);
        FixtureGround.Block(new Vector3(15, 0, 0), new Vector3(1, 6, 10), "Wall");
        RigidBody[] crates = [Crate(new Vector3(13.6f, 0, 0.8f)), Crate(new Vector3(13.6f, 0, -0.8f))];
        var level = new ShakeCounter();
        // The current level is held in a static, so the counter has to be in place before the
        // rocket explodes.
        ShooterLevel.Current = level;
        var rocket = Rocket(shooter.Controller, WallFace);
        Vector3 last = default;

        // The position is noted every frame because it cannot be read once the rocket is
        // destroyed; the last one noted shows where it ended.
        _world.RunUntil(() => !rocket.Exists(), timeout: 2, eachFrame: () => last = rocket.IfExists()?.Position ?? last);
        // Gives the crates time to move and a wrongly repeated explosion time to show.
        _world.Run(0.5f);

        Assert.Equal(1, level.Shakes);
        Assert.InRange(last.X, 14, 15.5f);
        Assert.Single(Scenes.FindAll<Explosion>());
        Assert.Equal((100, 100 - Damage, 100), (shooter.Controller.health, victim.Controller.health, bystander.Controller.health));
        Assert.Equal(100 - Damage, enemy.health);
        // The crates start at X 13.6, so below 13.4 they have been pushed more than 0.2 away from
        // the wall.
        Assert.All(crates, crate => Assert.True(crate.Object.Position.X < 13.4f, $"crate at {crate.Object.Position}"));
    }

    [Fact]
    public void AProjectileReachedTwiceInOneFrameDetonatesOnce()
    {
        // With no contact trigger and a fuse of 10 seconds, only the direct calls below can set it
        // off during the test.
        var grenade = Grenade(new Vector3(3, 1, 0), Vector3.Zero, contact: false, fuse: 10);
        _world.Step();

        grenade.Explosion();
        grenade.Explosion();
        _world.Step();

        Assert.Single(Scenes.FindAll<Explosion>());
    }

    [Fact]
    public void ARocketBesideAWaitingGrenadeSetsItOffAndEachGoesOffOnce()
    {
        var shooter = FixturePlayer.Spawn(_world, Vector3.Zero);
        FixtureGround.Block(new Vector3(15, 0, 0), new Vector3(1, 6, 10), "Wall");
        // It lies about 1.3 from the rocket's target. Its fuse of 10 seconds outlasts the 2 second
        // limit, so only the rocket's blast can make it go off in time.
        var grenade = Grenade(new Vector3(14.3f, 1, -1.2f), Vector3.Zero, contact: false, fuse: 10).Object;
        var rocket = Rocket(shooter.Controller, WallFace);

        _world.RunUntil(() => !rocket.Exists() && !grenade.Exists(), timeout: 2);
        // A few more frames would bring out a second blast from either of them before the count.
        _world.Step(3);

        Assert.Equal(2, Scenes.FindAll<Explosion>().Count);
    }

    [Fact]
    public void AFlyingBulletPassesItsShooterAndTriggersAndStopsAtTheWallBehind()
    {
        var shooter = FixturePlayer.Spawn(_world, Vector3.Zero);
        // The shield is a child of the shooter and lies in the line of fire, so the bullet must
        // pass colliders below its owner as well.
        new SceneObject("Shooter's shield", shooter.Object) { Position = new Vector3(1, 1.5f, 0) }
            .Add(new BoxCollider { Size = new Vector3(0.2f, 1, 1) });
        FixtureGround.Block(new Vector3(5, 0, 0), new Vector3(1, 3, 3), "Pick-up").IsTrigger = true;
        FixtureGround.Block(new Vector3(10.5f, 0, 0), new Vector3(1, 6, 10), "Wall");
        var bullet = Template.Build(() => new SceneObject("Bullet")).Copy(Muzzle, Quaternion.Identity);
        bullet.Add(new FlyingProjectile
        {
            isBullet = true,
            Speed = 50,
            TargetPoint = new Vector3(10, 1.5f, 0),
            characterOwner = shooter.Controller,
        });
        Vector3 last = default;

        _world.RunUntil(() => !bullet.Exists(), timeout: 2, eachFrame: () => last = bullet.IfExists()?.Position ?? last);

        // The wall's face is at X 10. A bullet stopped by the shield would end near 1, and one
        // stopped by the pick-up near 4.5.
        Assert.InRange(last.X, 9, 11);
    }

    [Fact]
    public void AStickyContactGrenadeLandsWhereItsPathSaidAndGoesOffAtRest()
    {
        var velocity = new Vector3(6, 4, 0);
        var grenade = Grenade(Muzzle, velocity, contact: true, fuse: 0).Object;
        var predicted = PredictedLanding(velocity);
        Vector3 landed = default;

        _world.RunUntil(() => !grenade.Exists(), timeout: 4, eachFrame: () => landed = grenade.IfExists()?.Position ?? landed);
        _world.Step();

        Assert.Equal(predicted.X, landed.X, 0.3f);
        Assert.Equal(predicted.X, Assert.Single(Scenes.FindAll<Explosion>()).Object.Position.X, 0.3f);
    }

    [Fact]
    public void AGrenadeInsideItsThrowerLandsOnHimOnlyAfterItsFirstSecond()
    {
        var thrower = FixturePlayer.Spawn(_world, Vector3.Zero);
        // Starting inside the chest with gravity off keeps the grenade touching its thrower all
        // the time, so only elapsed time can change the result.
        var chest = thrower.Controller.BodyObjects!.Chest!.Position;
        var grenade = Grenade(chest, Vector3.Zero, contact: false, fuse: 10);
        grenade.applyGravity = false;
        grenade.characterOwner = thrower.Controller;

        _world.Run(0.8f);
        var early = grenade.touchGround;
        // The first look comes at 0.8 seconds and the second at 1.2, one on each side of the first
        // second.
        _world.Run(0.4f);

        Assert.Equal((false, true), (early, grenade.touchGround));
    }

    [Fact]
    public void AThrownGrenadeIsSolidWithABodyAndFallsFreelyOnceItLands()
    {
        var grenade = Grenade(Muzzle, new Vector3(3, 2, 0), contact: false, fuse: 10);
        // Made a trigger on purpose, so that finding it solid later proves that the projectile
        // changed it. The helper adds no rigid body either, so that must also come from the
        // projectile.
        grenade.Object.Get<SphereCollider>()!.IsTrigger = true;
        grenade.stickOnObject = false;

        _world.RunUntil(() => grenade.touchGround, timeout: 3);

        var body = grenade.Object.Get<RigidBody>();
        Assert.NotNull(body);
        Assert.False(grenade.Object.Get<SphereCollider>()!.IsTrigger);
        Assert.Equal((true, false), (body.UseGravity, body.IsKinematic));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(-5, false)]
    public void AFlashBlindsAPlayerWhoseCameraSeesItAndNoOneBehind(float ahead, bool blinded)
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        var inventory = player.Object.Require<InventoryManager>();
        // Serves as a mark: the value falls below 3 only if the flash has taken hold of this
        // player.
        inventory.flashTimeout = 3;
        var camera = player.Controller.thisCamera!;
        var flash = Grenade(camera.Position + camera.Forward * ahead, Vector3.Zero, contact: false, fuse: 10);
        flash.explosion = null;
        flash.FlashExplosion = true;
        _world.Step();

        flash.Explosion();
        _world.Step();

        // The pattern is also false when the camera has no Motion component, so the unblinded case
        // needs none to be there.
        Assert.Equal(blinded, camera.Get<Motion>() is { shutterAngle: 360, sampleCount: 10, frameBlending: 1 });
        Assert.Equal(blinded, inventory.flashTimeout < 3);
        Assert.Empty(_world.Warnings);
    }

    [Fact]
    public void AFlashBlindsAnEnemyThatSeesItForSevenSeconds()
    {
        var enemy = Enemy(new Vector3(0, 0, 0), colliders: 1);
        // The flash is level with the enemy's eye at 1.6 and 5 away, well within its sight
        // distance of 30.
        var flash = Grenade(new Vector3(0, 1.6f, 5), Vector3.Zero, contact: false, fuse: 30);
        flash.explosion = null;
        flash.FlashExplosion = true;
        _world.Step();

        flash.Explosion();
        _world.Step();
        var blind = enemy.grenadeEffect;
        // Runs just past the seven seconds, after which the effect and its stored timeout must
        // both be gone.
        _world.Run(7.2f);

        Assert.Equal((true, false), (blind, enemy.grenadeEffect));
        Assert.Null(enemy.aiAttack!.flashGrenadeEffectTimeout);
    }

    [Fact]
    public void ADamageZoneBurnsEachColliderInsidePlayersFullyAndEnemiesByAFifth()
    {
        var zone = new SceneObject("Fire") { Position = new Vector3(0, 1, 0) };
        // The zone reaches from the floor to a height of 2, so all three enemy parts, the highest
        // ending at 1.7, are inside.
        zone.Add(new BoxCollider { Size = new Vector3(10, 2, 10) });
        zone.Add(new DamageZone { DamagePerSecond = 12 });
        var player = FixturePlayer.Spawn(_world, new Vector3(-2, 0, 0));
        player.Object.Tag = DamageZone.PlayerTag;
        var enemy = Enemy(new Vector3(2, 0, 0), colliders: 3);
        // Health is read after a first step, so the measured second does not include the moment of
        // entering the zone.
        _world.Step();
        var (playerBefore, enemyBefore) = (player.Controller.health, enemy.health);

        _world.Run(1);

        Assert.Equal(12, playerBefore - player.Controller.health, 0.3f);
        // Each of the three colliders burns at a fifth of 12 per second: 3 * 2.4 makes 7.2 in one
        // second.
        Assert.Equal(3 * 12 / 5f, enemyBefore - enemy.health, 0.3f);
    }

    /// <summary>
    /// Samples the path every 0.01 seconds and returns the first point below the floor. At 6 units
    /// per second sideways that is at most 0.06 too far, well inside the 0.3 the test allows.
    /// </summary>
    private static Vector3 PredictedLanding(Vector3 velocity)
    {
        for (var i = 0; i < 200; i++)
        {
            var point = ProjectileHelper.ComputePositionAtTimeAhead(Muzzle, velocity, Physics.Gravity.Y, i * 0.01f);
            if (point.Y < 0)
            {
                return point;
            }
        }

        // A path that stays up for the whole two seconds fails here instead of giving the test a
        // meaningless point to compare.
        throw new InvalidOperationException("the path never comes down");
    }

    private static RigidBody Crate(Vector3 foot)
    {
        var crate = FixtureGround.Block(foot, Vector3.One * 0.6f, "Crate");
        return crate.Object.Add(new RigidBody { Mass = 1 });
    }

    private SceneObject Rocket(Controller owner, Vector3 target)
    {
        var rocket = Template.Build(() => new SceneObject("Rocket")).Copy(Muzzle, Quaternion.Identity);
        rocket.Add(new FlyingProjectile
        {
            isRocket = true,
            ApplyForce = true,
            Speed = 20,
            TargetPoint = target,
            explosion = _blast,
            damage = Damage,
            characterOwner = owner,
            directionObject = owner.thisCamera,
        });
        return rocket;
    }

    private FlyingProjectile Grenade(Vector3 at, Vector3 velocity, bool contact, float fuse)
    {
        var grenade = Template.Build(() => new SceneObject("Grenade")).Copy(at, Quaternion.Identity);
        grenade.Add(new SphereCollider { Radius = 0.1f });
        var projectile = grenade.Add(new FlyingProjectile
        {
            isGrenade = true,
            m_CurrentVelocity = velocity,
            applyGravity = true,
            ExplodeWhenTouchGround = contact,
            stickOnObject = true,
            GrenadeExplosionTime = fuse,
            explosion = _blast,
            damage = Damage,
        });
        // A grenade that waits needs its flying sequence started by hand, after the fuse time has
        // been set above. A contact grenade is left to go off when it lands.
        if (!contact)
        {
            projectile.StartSequence(nameof(FlyingProjectile.GrenadeFlying));
        }

        return projectile;
    }

    /// <summary>
    /// Builds one kinematic body with the given number of box colliders stacked 0.5 apart, so a
    /// test can tell damage per enemy from damage per collider. The AIAttack is on the object
    /// before the controller is added, because the initializer runs first.
    /// </summary>
    private static AIController Enemy(Vector3 foot, int colliders)
    {
        var root = new SceneObject("Enemy") { Position = foot };
        root.Add(new RigidBody { IsKinematic = true });
        for (var i = 0; i < colliders; i++)
        {
            new SceneObject($"Part {i}", root) { LocalPosition = new Vector3(0, 0.5f + (i * 0.5f), 0) }
                .Add(new BoxCollider { Size = new Vector3(0.4f) });
        }

        var eye = new SceneObject("Eye", root) { LocalPosition = new Vector3(0, 1.6f, 0) };
        return root.Add(new AIController
        {
            health = 100,
            directionObject = eye,
            peripheralHorizontalAngle = 120,
            heightToSee = 4,
            distanceToSee = 30,
            visionHits = new RayHit[16],
            aiAttack = root.Add<AIAttack>(),
        });
    }

    /// <summary>
    /// Stands in for the level and counts camera shakes, one for each explosion that reports to it.
    /// </summary>
    private sealed class ShakeCounter : IShooterLevel
    {
        public int Shakes { get; private set; }

        public bool startCam => true;

        public bool shoot => false;

        public SceneObject? Playerselfwalk => null;

        public void shootshakecamera() => Shakes++;
    }
}
