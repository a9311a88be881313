/*
 * Tests the radius of the noise a character makes and the stealth zones that hide it. The
 * constructor lays the floor and creates the enemy zone, and Spawn gives the player known radii
 * and enters it in that zone's list. Zone places a stealth zone whose size is its object's scale.
 * Tests then press keys or move the player, run the world, and read noiseRadius or inGrass with
 * currentGrassID. Hiding depends on a living enemy zone, which one test removes to show it.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class NoiseTests : IDisposable
{
    private const float Idle = 1; // metres, and the other radii of the character's noise
    private const float CrouchIdle = 0.5f;
    private const float Movement = 8;
    private const float CrouchMovement = 3;
    private const float Sprint = 16;

    private readonly TestWorld _world = KitScene.Load(resources: [FixtureInput.Definition]);
    private readonly AIArea _zone;

    public NoiseTests()
    {
        FixtureGround.Floor();
        _zone = new SceneObject("Enemy zone").Add<AIArea>();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("", Idle)]
    [InlineData("C", CrouchIdle)]
    [InlineData("W", Movement)]
    [InlineData("W C", CrouchMovement)]
    [InlineData("W Shift", Sprint)]
    [InlineData("W grass", Movement / 2)]
    [InlineData("grass", Idle)]
    public void TheNoiseSphereGrowsWithWhatTheCharacterDoesAndHalvesForMovingInAStealthZone(string doing, float radius)
    {
        // The zone is 100 metres wide, so the walk cannot leave it. Walking inside gives 8 / 2 =
        // 4, but standing still keeps the full 1.
        if (doing.Contains("grass"))
        {
            Zone(new Vector3(0, 0, 0), new Vector3(100, 1, 100));
        }

        var player = Spawn();
        // The word "grass" matches no case here, as the zone has already been placed for it.
        foreach (var key in doing.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (key)
            {
                case "C":
                    player.Tap(Key.C);
                    break;
                case "W":
                    player.Hold(Key.W);
                    break;
                case "Shift":
                    player.Hold(Key.LeftShift);
                    break;
            }
        }

        _world.Run(2);

        Assert.Equal(radius, player.Controller.noiseRadius, 0.01f);
        // The collider gets its radius from the noise value a frame later, hence the extra step
        // and the looser tolerance.
        _world.Step();
        Assert.Equal(player.Controller.noiseRadius, player.Controller.noiseCollider!.Radius, 0.05f);
    }

    [Fact]
    public void TheNoiseFollowsItsTargetAFifthOfASecondBehind()
    {
        var player = Spawn();
        player.Hold(Key.W);

        _world.Run(0.2f);

        // An exponential approach with a time constant of 0.2 seconds has covered 1 - 1/e, about
        // 63%, of the way by now: 1 + 7 * 0.63 = 5.4. The bounds allow 4.85 to 5.9.
        Assert.InRange(player.Controller.noiseRadius, Idle + (Movement - Idle) * 0.55f, Idle + (Movement - Idle) * 0.7f);
    }

    [Theory]
    [InlineData(WeaponsHelper.TypeOfAttack.Bullets, Movement * 3)]
    [InlineData(WeaponsHelper.TypeOfAttack.Grenade, Movement)]
    [InlineData(WeaponsHelper.TypeOfAttack.GrenadeLauncher, Movement)]
    public void AttackingMakesMoreNoiseByTheAttacksMultiplierButAGrenadeDoesNot(
        WeaponsHelper.TypeOfAttack type, float radius)
    {
        var player = Spawn();
        var weapon = new SceneObject("Weapon", player.Object).Add(new WeaponController
        {
            Attacks = [new WeaponsHelper.Attack { AttackType = type, attackNoiseRadiusMultiplier = 3 }],
        });
        player.Object.Require<InventoryManager>().WeaponController = weapon;
        player.Hold(Key.W);

        // Set again each frame so that the attack lasts through the run, even if the graph or the
        // controller clears it. Bullets then give 8 * 3 = 24, and the two grenade types stay at 8
        // with the same multiplier.
        _world.Run(2, () => player.Animator.SetBool(AnimatorNames.Attack, true));

        Assert.Equal(radius, player.Controller.noiseRadius, 0.05f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void AZoneHidesWhoIsStrictlyInsideItsUprightBoxWhateverItsTurnAndHeight(float x, bool isHidden)
    {
        var zone = Zone(new Vector3(0, 10, 0), new Vector3(4, 0.1f, 4));
        // The turn must have no effect. Turned by 45 degrees, the box would reach 2.83 along x and
        // hide a player at 2, whereas unturned it ends at 2, and the edge itself is outside. The
        // zone also floats at y = 10, so height does not count either.
        zone.Object.Rotation = Quaternion.Euler(0, 45, 0);
        var player = Spawn(new Vector3(x, 0, 0));

        _world.Step(2);

        Assert.Equal(isHidden, player.Controller.inGrass);
        Assert.Equal(isHidden ? zone.Object.Id : StealthZone.NoZone, player.Controller.currentGrassID);
    }

    [Fact]
    public void AZoneForTheCrouchedHidesOnlyWhileTheCharacterCrouches()
    {
        var zone = Zone(Vector3.Zero, new Vector3(10, 1, 10));
        zone.hideOnlyWhenSquatting = true;
        var player = Spawn();
        _world.Step(2);
        Assert.False(player.Controller.inGrass);

        player.Tap(Key.C);
        _world.Step();
        Assert.Equal((true, zone.Object.Id), (player.Controller.inGrass, player.Controller.currentGrassID));

        // A crouch blocks the next change for a while, so the second tap has to wait this out to
        // be accepted.
        _world.Run(1.2f);
        player.Tap(Key.C);
        _world.Step();
        Assert.Equal((false, StealthZone.NoZone), (player.Controller.inGrass, player.Controller.currentGrassID));
    }

    [Fact]
    public void LeavingOneOfTwoOverlappingZonesKeepsTheCharacterHidden()
    {
        // The zones cover x from -5 to 1 and from -1 to 5, so both hold the player at 0 and one
        // alone holds it at -3 or 3. Leaving one must not clear the hiding that the other still
        // gives.
        Zone(new Vector3(-2, 0, 0), new Vector3(6, 1, 6));
        Zone(new Vector3(2, 0, 0), new Vector3(6, 1, 6));
        var player = Spawn();

        foreach (var x in (ReadOnlySpan<float>)[0, -3, 0, 3, 0])
        {
            player.Object.Position = new Vector3(x, 0, 0);
            _world.Step();
            Assert.True(player.Controller.inGrass, $"Not hidden at x = {x}.");
        }

        player.Object.Position = new Vector3(8, 0, 0);
        _world.Step();
        Assert.False(player.Controller.inGrass);
    }

    [Fact]
    public void WithoutAnEnemyZoneAStealthZoneHidesNobody()
    {
        _zone.Object.Destroy();
        _world.Step();
        Zone(Vector3.Zero, new Vector3(10, 1, 10));
        // Spawn still adds the player to the destroyed zone's list, so the missing enemy zone is
        // the one thing that keeps the player visible.
        var player = Spawn();

        _world.Step(2);

        Assert.False(player.Controller.inGrass);
    }

    private StealthZone Zone(Vector3 centre, Vector3 size) =>
        new SceneObject("Stealth zone") { Position = centre, LocalScale = size }.Add<StealthZone>();

    /// <summary>The player, known to the enemy zone as its registration makes it known.</summary>
    private FixturePlayer Spawn(Vector3 at = default)
    {
        var player = FixturePlayer.Spawn(_world, at, c =>
        {
            (c.IdleNoise, c.CrouchIdleNoise, c.MovementNoise) = (Idle, CrouchIdle, Movement);
            (c.CrouchMovementNoise, c.SprintMovementNoise) = (CrouchMovement, Sprint);
        });
        player.LookAt(0);
        // Zones find the characters they may hide through this list, so a player left out of it
        // would not be hidden.
        _zone.allPlayersInScene.Add(new AIHelper.Opponent { player = player.Object, controller = player.Controller });
        return player;
    }
}
