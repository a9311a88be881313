/*
 * Fires one gun down a lane at a wall that logs its hits, and compares the hits with the bullets
 * left in the magazine. The constructor sets up gun, wall and permission to fire anew for every
 * test; a test then changes the gun's settings or puts a friend, shield, body part or box in the
 * way. Most go through FireOnce, which also lets time pass, because hits and the gun's readiness
 * depend on the arena's clock.
 */
using Backblast.Content;

namespace Parapet.Tests;

public sealed class GunTests : IDisposable
{
    private readonly Arena _arena = new();
    private readonly Gun _gun;
    private readonly HitLog _wall;

    public GunTests()
    {
        _gun =
            new SceneObject("Gun") { Position = Vector3.Up }.Add(new Gun { MagazineSize = 500, LoadedBullets = 500 });
        // The wall is 1 thick around z 10.5, so its near face lies at z 10, ten units from the
        // muzzle and level with it.
        _wall = _arena.Box(new Vector3(0, 1, 10.5f), new Vector3(20, 20, 1)).Add<HitLog>();
        _gun.Allow(true);
    }

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheRateHoldsAtAnyFrameRate(int framesASecond)
    {
        (_arena.FrameTime, _gun.Rate) = (1f / framesASecond, 24.5f);

        _arena.Run(1, _gun.TryFireNow);

        // At 24.5 shots a second the 25th falls at 24 / 24.5 = 0.98 s and the 26th after the
        // second is over. With 10 frames a second, some frames must therefore fire several shots.
        Assert.Equal((25, 475), (_wall.Hits.Count, _gun.LoadedBullets));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(8f)]
    public void ShotsFillTheErrorConeAndStayInsideIt(float error)
    {
        (_gun.Error, _gun.BulletsPerShot) = (error, 400);

        FireOnce();

        var widest = _wall.Hits.Max(hit => Maths.Atan2((hit.Position - new Vector3(0, 1, 10)).Length(), 10));
        // Error is the full width of the cone, so a pellet strays by half of it at most. The
        // widest of 400 must also come within a tenth of that limit, which a spread bunched in the
        // middle would fail.
        Assert.InRange(widest, error * 0.45f, error * 0.5f + 0.001f);
        Assert.Equal((400, 499), (_wall.Hits.Count, _gun.LoadedBullets));
    }

    [Fact]
    public void PelletsCanEachTakeABulletAndAnEmptyGunOnlyClicks()
    {
        var clicks = 0;
        (_gun.BulletsPerShot, _gun.ConsumeSingleBulletPerShot, _gun.LoadedBullets) = (8, false, 5);
        _gun.EmptyFire += () => clicks++;

        FireOnce();
        FireOnce();

        // Five bullets feed five of the eight pellets; the second pull finds the magazine empty
        // and clicks once.
        Assert.Equal((5, 0, 1), (_wall.Hits.Count, _gun.LoadedBullets, clicks));
    }

    [Fact]
    public void AVisibleBulletDeliversItsHitOnArrivalAndIsUsedAgain()
    {
        _gun.Bullet = WeaponEffects.Tracer;
        for (var shot = 0; shot < 2; shot++)
        {
            _gun.FireWhenReady();
            _arena.Step(5);
            // Five frames after the shot the bullet is still in flight, so the count has not risen
            // yet.
            Assert.Equal(shot, _wall.Hits.Count);
            _arena.Run(0.5f);
            Assert.Equal(shot + 1, _wall.Hits.Count);
        }

        // Two shots leave a single projectile in the scene, switched off and ready for the next.
        Assert.False(Assert.Single(Scenes.Roots, root => root.Get<Projectile>() is not null).IsActive);
    }

    [Fact]
    public void AShotThatWouldHitALivingFriendIsHeldBack()
    {
        var friend = _arena.Soldier(new Vector3(0, 0, 5), side: 3);

        _gun.SetFireCondition(3);
        FireOnce();
        Assert.Equal((500, 100), (_gun.LoadedBullets, friend.Health.Health));
        // Holding fire does not hide the friend from the aim query.
        Assert.Equal(friend.Root, _gun.FindCurrentAimedHealthTarget());

        _gun.SetFireCondition(4);
        FireOnce();
        Assert.Equal((499, 90), (_gun.LoadedBullets, friend.Health.Health));
    }

    /// <summary>
    /// A shield's front is its local +z, so a yaw of 180 turns it toward the muzzle.
    /// </summary>
    [Theory]
    [InlineData(180, true)]
    [InlineData(0, false)]
    public void AShieldStopsOnlyBulletsFromItsFront(float yaw, bool stops)
    {
        var shield = _arena.Box(new Vector3(0, 1, 5), Vector3.One, Quaternion.Euler(0, yaw, 0));
        shield.Require<BoxCollider>().IsTrigger = true;
        shield.Add<BulletShield>();

        FireOnce();

        Assert.Equal(stops, _wall.Hits.Count == 0);
    }

    [Fact]
    public void ABodyPartScalesTheDamageAndNeverForwardsToItself()
    {
        var victim = _arena.Soldier(new Vector3(0, 0, 5));
        victim.Health.IsRegisteringHits = false;
        var belly = new SceneObject("Belly", victim.Root) { LocalPosition = Vector3.Up };
        belly.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        belly.Add(new BodyPartHealth { DamageScale = 3 });
        victim.Root.Add<BodyPartHealth>();

        FireOnce();

        // A plain hit costs 10, which the belly triples to 30. The part on the victim's root has
        // the root's own health to pass hits to, and must not pick itself.
        Assert.Equal(70, victim.Health.Health);
    }

    [Fact]
    public void ARayFromACameraIgnoresWhatLiesBetweenItAndTheMuzzle()
    {
        _arena.Box(new Vector3(0, 1, -2), Vector3.One);

        _gun.SetupRaycastThisFrame(new Vector3(0, 1, -4), new Vector3(0, 2, 10));
        FireOnce();

        // The box at z -2 is behind the muzzle but in front of the camera. A hit at height 2, not
        // 1, shows that the shot followed the camera's ray to its target.
        Assert.Equal(2, Assert.Single(_wall.Hits).Position.Y, 0.01f);
    }

    [Fact]
    public void TheLaserEndsAtWhatTheGunPointsAt()
    {
        var beam = new SceneObject("Laser", _gun.Object) { LocalScale = new Vector3(0.01f, 0.01f, 2) };
        beam.Add(new Laser { MaxLength = 30 });

        _arena.Run(0.5f);

        var renderer = beam.Require<MeshRenderer>();
        Assert.Equal(10, renderer.Bounds.Max.Z, 0.01f);
        Assert.Equal((1, 62, 1), (renderer.Material.Opacity, renderer.Mesh!.TriangleCount, Material.Default.Opacity));
    }

    private void FireOnce()
    {
        _gun.TryFireNow();
        _arena.Run(0.3f);
    }
}
