/*
 * Checks melee, blocking, being hit, death and resurrection, scripted actions and grenades on
 * characters in a simulated arena. A test gives a character its weapons, starts an action through
 * the motor or sends it a hit, then runs the arena and compares health, events and flags. Health
 * starts at 100 and a plain Strike takes 10, so the expected values count the blows that got
 * through. Grenade tests also read the static GrenadeList, which holds a grenade until it has gone
 * off.
 */
using Backblast.Content;
using static Parapet.Tests.MotorExtensions;

namespace Parapet.Tests;

public sealed class FightingTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The victim of side 1 is on the attacker's own side. It is hurt like an enemy unless the
    /// attacker is told to spare friends.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0)]
    public void AStrikeHitsOnceAndSparesFriendsOnlyWhenToldTo(int victimSide, bool sparesFriends, int hits)
    {
        var victim = _arena.Soldier(new Vector3(0, 0, 1.1f), 180, victimSide);
        var (motor, told) = (_arena.Standing(WeaponKind.Machete).Motor, new List<Hit>());
        // Here true protects friends: the row that sets it expects no hit at all.
        motor.FriendlyMeleeDamage = sparesFriends;
        motor.SuccessfullyHit += told.Add;

        motor.InputMelee(victim.Root.Position);
        _arena.Run(2);

        // A machete strike takes 35, so one hit leaves 65. A strike that hit twice would leave 30.
        Assert.Equal(100 - 35 * hits, victim.Health.Health);
        Assert.Equal(Enumerable.Repeat(HitType.Machete, hits), told.Select(hit => hit.Type));
        Assert.False(motor.IsPerformingMelee);
    }

    [Fact]
    public void KeepingUpTheAttackChainsStrikesWithoutABreak()
    {
        var victim = _arena.Soldier(new Vector3(0, 0, 1.1f), 180, side: 2);
        var motor = _arena.Standing(WeaponKind.Machete).Motor;
        _arena.RunUntil(() => motor.IsPerformingMelee, 1, motor.InputFire);

        // At 35 a strike, the third one kills. The check comes before the next request in the
        // callback, so a single frame between two strikes without IsPerformingMelee fails the
        // test.
        _arena.RunUntil(() => !victim.Motor.IsAlive, 3, () =>
        {
            Assert.True(motor.IsPerformingMelee);
            motor.InputMelee(victim.Root.Position);
        });
    }

    /// <summary>
    /// A machete stops machete and fist-level blows only as far as these rows show: it holds
    /// against a machete from the front, but not from behind and not against a rifle. Fists stop
    /// fists but not a machete.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Machete, HitType.Machete, false, 100)]
    [InlineData(WeaponType.Machete, HitType.Machete, true, 90)]
    [InlineData(WeaponType.Machete, HitType.Rifle, false, 90)]
    [InlineData(WeaponType.Fist, HitType.Fist, false, 100)]
    [InlineData(WeaponType.Fist, HitType.Machete, false, 90)]
    public void ABlockStopsBlowsFromTheFront(WeaponType held, HitType blow, bool fromBehind, float health)
    {
        var soldier = _arena.Standing(WeaponKind.Machete);
        // Only the type is changed. The fist rows still hold the machete object, so the type alone
        // decides what the block can stop.
        soldier[WeaponKind.Machete].Root.Require<Melee>().Type = held;
        _arena.Run(0.3f, soldier.Motor.InputBlock);

        soldier.Motor.Strike(10, blow, fromBehind: fromBehind);

        Assert.Equal(health, soldier.Health.Health);
    }

    [Fact]
    public void TwoQuickHitsBothHurtButReelOnce()
    {
        var soldier = _arena.Standing(WeaponKind.Rifle);
        var motor = soldier.Motor;

        motor.Strike();
        _arena.Run(0.2f);
        Assert.True(motor is { IsGettingHit: true, IsWeaponReady: false });
        // Cancelling ends the current reel and keeps a new one from starting for 0.2 s. The second
        // strike falls in that time, so it costs health, 100 - 10 - 10 = 80, but causes no reel.
        motor.CancelGetHit(0.2f, apply: true);
        motor.Strike();
        _arena.Run(1, () => Assert.False(motor.IsGettingHit));
        Assert.Equal(80, soldier.Health.Health);

        // The protection has run out by now, so this strike has to make the character reel again.
        motor.Strike();
        _arena.RunUntil(() => motor.IsGettingHit, 0.1f);
        _arena.RunUntil(() => motor.IsWeaponReady, 1.5f);
    }

    [Fact]
    public void TheDeadDropEverythingAndCanGetUpAgain()
    {
        _arena.Cover(new Vector3(0, 0, 0.7f));
        var soldier = _arena.InCover(Vector3.Zero, WeaponKind.Rifle);
        var (motor, gun, story) = (soldier.Motor, soldier[WeaponKind.Rifle].Gun, "");
        motor.Died += () => story += "died ";
        motor.Resurrected += () => story += "rose ";
        // Five rounds leave room in the magazine, so the reload is under way when the character
        // dies. The count must still be 5 afterwards: the reload is dropped and holding fire
        // spends nothing.
        gun.LoadedBullets = 5;
        motor.InputReload();
        _arena.Step(10);

        motor.Strike(500);
        _arena.Run(3, motor.InputFire);
        Assert.True(motor is { IsAlive: false, IsInCover: false, IsReloading: false });
        Assert.True(soldier.Root.Require<CapsuleCollider>().IsTrigger);
        // The dead are no longer registered in Characters. The last assertion checks that the
        // motor is registered again after rising.
        Assert.Null(Characters.Get(soldier.Root));
        Assert.Equal((5, 0), (gun.LoadedBullets, MathF.Round(motor.Feet.Y, 1)));

        motor.InputResurrect();
        // Getting up takes time, so the character does not count as alive right after the request.
        _arena.Run(0.3f);
        Assert.False(motor.IsAlive);
        _arena.RunUntil(() => gun.HasJustFired, 5, () => motor.FireAt(new Vector3(0, 2, 20)));
        Assert.Equal(("died rose ", motor), (story, Characters.Get(soldier.Root)));
    }

    /// <summary>
    /// Only the salute is accepted here. An unknown name and the roll's own animator name are
    /// refused, and the character walks on.
    /// </summary>
    [Theory]
    [InlineData(CharacterParameters.Salute, true)]
    [InlineData("Dance", false)]
    [InlineData(AnimatorNames.Roll, false)]
    public void ACustomActionHoldsTheCharacterOnlyIfItsAnimationWillEnd(string name, bool isAccepted)
    {
        var motor = _arena.Standing().Motor;

        motor.Object.Send("OnCustomAction", name);
        _arena.Run(0.5f, () => motor.Move(Vector3.Forward));

        Assert.Equal((isAccepted, isAccepted), (motor.IsPerformingCustomAction, motor.Feet.Z < 0.1f));
        // Movement has to work again in the end, also after an accepted action, or the character
        // would be stuck in it.
        _arena.RunUntil(() => motor.Feet.Z > 2, 5, () => motor.Move(Vector3.Forward));
    }

    [Fact]
    public void AProcessForbidsWhatItSaysUntilItsAnimationEnds()
    {
        var motor = _arena.Standing(WeaponKind.Rifle).Motor;

        motor.InputProcess(
            new CharacterProcess(CharacterParameters.Interact, canMove: false, canAim: false, leaveCover: true));
        // Aim and movement are requested throughout, so the flags show that the process holds them
        // back. It also means that the aim is up as soon as the process ends, without a new
        // request.
        _arena.RunUntil(() => !motor.IsInProcess, 5, () =>
        {
            motor.InputAim();
            motor.Move(Vector3.Forward);
            Assert.False(motor.IsAiming || motor.Feet.Z > 0.05f);
        });

        Assert.True(motor.IsAiming);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(24, true)]
    [InlineData(144, true)]
    public void AGrenadeLandsWhereItsPathSaid(int framesASecond, bool bouncesOffAWall)
    {
        _arena.FrameTime = 1f / framesASecond;
        // The wall's near face is at x -4.5, across the path of a throw at yaw -110. In the other
        // case the box stands at x 30, behind the throw.
        _arena.Box(new Vector3(bouncesOffAWall ? -5 : 30, 2, 0), new Vector3(1, 4, 20));
        var soldier = _arena.Standing(WeaponKind.Rifle, WeaponKind.Grenade);
        var (motor, path) = (soldier.Motor, new Vector3[128]);
        motor.InputTakeGrenade();
        _arena.Run(0.5f);
        Assert.False(soldier[WeaponKind.Rifle].Root.IsActive);

        var description = new GrenadeDescription(motor.Grenade.Gravity, 3, 0.3f);
        // Calculate fills the buffer and returns how many points are in use. The same step goes to
        // the throw, so that the flight follows the points at the pace they were computed for.
        var length =
            GrenadePath.Calculate(GrenadePath.Origin(motor, -110), -110, 35, 9, description, path, motor.Grenade.Step);
        // A path of one point has no flight in it, so the request must be refused.
        motor.InputThrowGrenade(path, 1, motor.Grenade.Step);
        Assert.False(motor.IsThrowingGrenade);
        motor.InputThrowGrenade(path, length, motor.Grenade.Step);
        _arena.RunUntil(() => GrenadeList.Count == 1, 2);
        AssertYaw(-110, motor.BodyAngle);

        var grenade = GrenadeList.Get(0);
        // The grenade is compared with the last point just as its time runs out, because two
        // frames later it has left the list.
        _arena.RunUntil(() => grenade.SecondsLeft <= 0, 4);
        AssertNear(path[length - 1], grenade.Object.Position, 0.05f);
        _arena.Step(2);
        Assert.True(GrenadeList.Count == 0 && soldier[WeaponKind.Rifle].Root.IsActive && !motor.HasGrenadeInHand);
    }

    [Fact]
    public void AGrenadeThrownOverACoverAtAnEnemyKillsIt()
    {
        _arena.Cover(new Vector3(0, 0, 0.7f));
        var enemy = _arena.Soldier(new Vector3(1, 0, 7), side: 2);
        var thrower = _arena.InCover(Vector3.Zero, WeaponKind.Rifle, WeaponKind.Grenade);

        thrower.Motor.InputThrowGrenade(enemy.Root.Position);
        _arena.Run(5);

        // The test asks for a loss of more than 60 health, while the thrower behind the cover must
        // lose nothing.
        Assert.True(enemy.Health.Health < 40, $"The enemy has {enemy.Health.Health} left.");
        Assert.Equal((100, true), (thrower.Health.Health, thrower.Motor.IsInCover));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrowerWhoIsHitTakesTheDamageAndMayDropTheGrenade(bool drops)
    {
        var soldier = _arena.Standing(WeaponKind.Grenade);
        soldier.Motor.Grenade.DropOnHit = drops;
        soldier.Motor.InputThrowGrenade(new Vector3(0, 0, 7));
        // Five frames start the throw but leave the grenade in the hand, so the strike interrupts
        // it.
        _arena.Step(5);

        soldier.Motor.Strike();
        _arena.Run(2.5f);

        Assert.Equal(90, soldier.Health.Health);
        // Less than 1 m from the origin means dropped at the feet, further away means thrown. The
        // grenade has not gone off yet, which is why the strike's 10 is the only damage.
        Assert.Equal(drops, Assert.Single(GrenadeList.All).Object.Position.Length() < 1);
    }
}
