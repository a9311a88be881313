/*
 * Lets four characters act at random in a yard of covers and checks that they never reach an
 * invalid position and do not stay stuck in an action. In a round the puppets play, grenades are
 * cancelled and waited for, and a rest without input follows, after which no wait may still be on.
 * A Puppet mixes single commands with wishes, which it repeats over some time. The puppets share
 * one seeded random source, so adding or reordering draws changes the whole run.
 */
using Backblast.Content;

namespace Parapet.Tests;

/// <summary>
/// Characters among covers are given commands at random, to find the pairs of them that nobody thought of.
/// </summary>
public sealed class RandomCommandTests
{
    private const float Minutes = 3;
    private const float LongestWait = 6; // seconds
    private const float YardRadius = 7; // metres

    /// <summary>
    /// The names serve twice: they describe a state that has not ended, and the test compares them
    /// with the states seen during play.
    /// </summary>
    private static readonly (string Name, Func<CharacterMotor, bool> IsOn)[] Waits =
    [
        ("rolling", motor => motor.IsRolling),
        ("jumping", motor => motor.IsJumping),
        ("in the air", motor => motor.IsAlive && !motor.IsGrounded),
        ("climbing", motor => motor.IsClimbingOrVaulting),
        ("changing weapon", motor => motor.IsChangingWeapon),
        ("reloading", motor => motor.IsReloading),
        ("throwing", motor => motor.IsThrowingGrenade),
        ("striking", motor => motor.IsPerformingMelee),
        ("reeling", motor => motor.IsGettingHit),
        ("stepping out", motor => motor.IsMovingToCoverOffset),
        ("acting", motor => motor.IsPerformingCustomAction || motor.IsInProcess),
        ("getting up", motor => motor.IsResurrecting),
    ];

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 24)]
    public void NoOrderOfCommandsBreaksOrHangsACharacter(int seed, int framesASecond)
    {
        using var arena = new Arena(seed) { FrameTime = 1f / framesASecond };
        BuildYard(arena);
        var random = new RandomSource(seed);
        // ToList is needed: a lazy sequence would build four more characters each time it was gone
        // through.
        var puppets = Enumerable.Range(0, 4).Select(i => new Puppet(arena, random, i)).ToList();

        // Three minutes make 9 rounds, each with 14 s of play and 6 s of rest. Waiting for
        // grenades comes on top.
        for (var round = 0; round < Minutes * 3; round++)
        {
            arena.Run(20 - LongestWait, () => puppets.ForEach(puppet => puppet.Play()));
            puppets.ForEach(puppet => puppet.Motor.InputCancelGrenade());
            arena.RunUntil(() => GrenadeList.Count == 0, LongestWait);
            arena.Run(LongestWait);
            puppets.ForEach(puppet => puppet.AssertIsFree());
        }

        // Every wait has to have occurred for some puppet, since the check for hanging says
        // nothing about a state that was never entered.
        Assert.Equal(
            Waits.Select(wait => wait.Name).Order(), puppets.SelectMany(puppet => puppet.Seen).Distinct().Order());
    }

    private static void BuildYard(Arena arena)
    {
        // This low cover and the tall one after it meet at x 0, so characters can pass from one
        // height to the other.
        arena.Cover(new Vector3(-1.5f, 0, 2), width: 3);
        arena.Cover(new Vector3(1.5f, 0, 2), CoverKitCover.TallHeight, width: 3);
        arena.Cover(new Vector3(-3, 0, -1), 1.5f, width: 3, yaw: -90, depth: 2);
        arena.Cover(new Vector3(3, 0, -1), CoverKitCover.TallHeight, width: 1, yaw: 90);
        arena.Cover(new Vector3(0, 0, -2), 0.8f, width: 2, yaw: 170, depth: 1);
    }

    private sealed class Puppet
    {
        private static readonly WeaponKind[] Kinds =
            [WeaponKind.Rifle, WeaponKind.Pistol, WeaponKind.Shotgun, WeaponKind.Machete];

        private readonly RandomSource _random;
        private readonly CoverKitCharacter _character;
        private readonly Action[] _commands;
        private readonly Action[] _wishes;
        /// <summary>
        /// Wishes are repeated on each played frame until their time is over.
        /// </summary>
        private readonly List<(Action Wish, float Until)> _held = [];
        private Vector3 _point;
        private Vector3 _heading;

        public Puppet(Arena arena, RandomSource random, int index)
        {
            _random = random;
            // The puppets stand 1 m apart from x -1.5 to 1.5 and alternate between sides 0 and 1.
            _character = arena.Soldier(new Vector3(index - 1.5f, 0, 0), 0, index % 2, [.. Kinds, WeaponKind.Grenade]);
            _character.Health.Regeneration = 20;
            // The lists are built once, but their lambdas read the heading and the point when they
            // run, so a new way also redirects wishes that are already held.
            _commands = Commands(Motor);
            _wishes = Wishes(Motor);
        }

        public CharacterMotor Motor => _character.Motor;

        public HashSet<string> Seen { get; } = [];

        public void Play()
        {
            // Scaling by the frame time gives about two commands a second at any frame rate: a
            // chance of 1 in 30 per frame at 60 frames a second, 1 in 12 at 24.
            if (_random.Chance(Time.Delta * 2))
            {
                _random.Pick(_commands)();
            }

            if (_random.Chance(Time.Delta * 1.5f))
            {
                _held.Add((_random.Pick(_wishes), Time.Now + _random.Range(0f, 2f)));
            }

            _held.RemoveAll(held => held.Until < Time.Now);
            // A wish must not add to the held list, because List.ForEach throws if the list
            // changes under it. StartAtTallCover may add to it, as it runs as a command further
            // up.
            _held.ForEach(held => held.Wish());
            Seen.UnionWith(Waits.Where(wait => wait.IsOn(Motor)).Select(wait => wait.Name));
            // Feet below -0.3 mean that the character has sunk through the ground.
            Assert.True(Motor.Feet.IsValid && Motor.Feet.Y > -0.3f, $"At {Motor.Feet} after {Time.Now} s.");
            Assert.True(_character.Model[HumanBone.LeftHand].Position.IsValid && Motor.GunDirection.IsValid);
        }

        public void AssertIsFree()
        {
            // Listing the waits that are still on makes a failure name the action, the place and
            // the time.
            Assert.Empty(
                Waits.Where(wait => wait.IsOn(Motor)).Select(wait => $"{wait.Name} at {Motor.Feet}, {Time.Now} s"));
            if (Motor.IsAlive)
            {
                Assert.True(Motor.internalIsWalkingAnimation || Motor.internalIsCoverAnimation);
                // An equipped character must be ready with the weapon it was told to hold, and an
                // unequipped one must not be. The next check allows just one visible weapon, or
                // none.
                Assert.Equal(Motor.IsEquipped, Motor.IsWeaponReady && Motor.Weapon.IsTheSame(Motor.EquippedWeapon));
                Assert.Equal(Motor.IsEquipped ? 1 : 0, Kinds.Count(kind => _character[kind].Root.IsActive));
            }

            _character.Health.Heal(100);
        }

        /// <summary>
        /// Entries that appear more than once are drawn more often, as ChooseWay is. A nested Pick
        /// makes its entries share one place, so each of them comes up less often.
        /// </summary>
        private Action[] Commands(CharacterMotor motor) =>
        [
            ChooseWay,
            ChooseWay,
            ChooseWay,
            () => motor.InputJump(_heading.Yaw, _random.Range(0f, 1f)),
            () => motor.InputRoll(_heading.Yaw),
            () => motor.InputClimbOrVault(motor.Cover ?? motor.GetClimbambleInDirection(_heading.Yaw)),
            motor.InputForceTakeCover,
            motor.InputLeaveCover,
            StartAtTallCover,
            motor.InputReload,
            () => motor.InputPump(),
            () => (motor.Weapon, motor.IsEquipped) =
                (_character[_random.Pick(Kinds)].Description, _random.Chance(0.9f)),
            () => _random.Pick<Action>([() => motor.InputTakeGrenade(), () => motor.InputThrowGrenade(_point)])(),
            motor.InputCancelGrenade,
            () => motor.Strike(5, _random.Chance(0.5f) ? HitType.Fist : HitType.Rifle),
            Kill,
            () => motor.CancelAndPreventGetHit(0.3f, true),
            () => _character.Health.Heal(100),
            () => _random.Pick<Action>(
            [
                () => motor.OnCustomAction(CharacterParameters.Salute),
                () => motor.InputProcess(new(CharacterParameters.Interact, _random.Chance(0.5f), false, true)),
                motor.InputImmediateAim,
            ])(),
        ];

        private Action[] Wishes(CharacterMotor motor) =>
        [
            () => motor.Move(_heading, CharacterMovement.Walk),
            () => motor.Move(_heading),
            () => motor.Move(_heading, CharacterMovement.Sprint),
            () => motor.AimAt(_point),
            () => motor.FireAt(_point),
            () => motor.FireAt(_point),
            motor.InputForceTakeCover,
            motor.InputTakeCover,
            motor.InputScope,
            motor.InputCrouch,
            motor.InputBlock,
            motor.InputMirror,
            motor.InputPreciseHands,
        ];

        private void Kill()
        {
            Motor.Strike(500);
            // The delay of up to 1 s can bring the character back while it is still falling down,
            // either by request or directly.
            Motor.CallLater(_random.Chance(0.5f) ? Motor.InputResurrect : Motor.Resurrect, _random.Range(0f, 1f));
        }

        // Wandering alone seldom ends at a corner with a gun up.
        private void StartAtTallCover()
        {
            if (!Motor.IsClimbingOrVaulting)
            {
                // The tall cover spans x 0 to 3 with its face at z 2, so this spot is within reach
                // of it and may be near either end.
                Motor.Object.Position = new Vector3(_random.Range(0.2f, 2.9f), 0, 1.5f);
                // The point is beyond the cover and up to 3 m past either end, so aiming may call
                // for a step out on both sides.
                _point = new Vector3(_random.Range(-3f, 6f), 1, 9);
                _held.Add((Motor.InputForceTakeCover, Time.Now + 1));
                // Firing outlasts the request for cover by a second.
                _held.Add((() => Motor.FireAt(_point), Time.Now + 2));
            }
        }

        private void ChooseWay()
        {
            // Beyond 3.5 m from the centre the puppet turns back towards it, which keeps it among
            // the covers.
            var isStraying = Motor.Feet.Length() > YardRadius / 2;
            _heading = isStraying ? -Motor.Feet.Flat.Normalized : Vector3.FromYaw(_random.Range(0f, 360f));
            // One time in ten the puppet aims at its own head, where there is hardly any distance
            // to derive a direction from.
            _point = _random.Chance(0.1f) ? Motor.VirtualHead : Motor.Feet + _random.InsideUnitSphere() * YardRadius;
        }
    }
}
