/*
 * Drives the kit's character through a TestWorld and checks its health, its noise, a scripted walk
 * and its memory use. Each test gets its own world with a floor from KitCourse, spawns the
 * character with TestKitCharacter.Spawn, works its keys, animator or controller, and in most cases
 * lets the world run before it reads the result. What Spawn returns leads to the controller, the
 * body, the rig and the animation state.
 */
using Tamblor.Brask.Scripts;

namespace Backblast.Content.Tests;

public sealed class KitCharacterTests : IDisposable
{
    private readonly TestWorld _world = TestKitCharacter.World();

    public KitCharacterTests() => KitCourse.Floor();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnEnemysTouchLowersTheHealthOnTheHudAndKillsIntoARagdoll()
    {
        var hud = new SceneObject(UIManager.ResourceName).Add<UIManager>().CharacterUI;
        hud.Health = new SceneObject("Health").Add<Label>();
        hud.HealthBar = new SceneObject("Health bar").Add<Image>();
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero);
        var enemy = new SceneObject("Enemy").Add(new AIController
        {
            Attacks = [new AIHelper.EnemyAttack { Damage = 40, AttackType = AIHelper.AttackTypes.Melee }],
        });
        var head = player.Body.Bones.Head;

        // Calls the damage handler directly, with no collision. Each call takes 40: the first
        // leaves 60 of 100, and the next two bring 20 and then -20.
        player.Controller.TakingDamageFromColliders(enemy.Object, "melee");
        Assert.Equal(("60", 0.6f), (hud.Health.Text, hud.HealthBar.Fill));

        player.Controller.TakingDamageFromColliders(enemy.Object, "melee");
        player.Controller.TakingDamageFromColliders(enemy.Object, "melee");
        _world.Run(3);

        // The HUD stops at 0 while the health itself keeps the overshoot.
        Assert.Equal(("0", -20f), (hud.Health.Text, player.Controller.health));
        Assert.All(player.Body.BodyParts, part => Assert.False(part.Require<RigidBody>().IsKinematic));
        Assert.InRange(head.Position.Y, 0, 0.5f);
        // One of them still enabled is enough to fail. A running animator would go on posing the
        // bones that the ragdoll's bodies should move.
        Assert.False(player.Controller.Enabled || player.Body.Animator.Enabled || player.Rig.Enabled);
    }

    [Theory]
    [InlineData("", false, TestKitCharacter.IdleNoise)]
    [InlineData("W", false, TestKitCharacter.MovementNoise)]
    [InlineData("W Shift", false, TestKitCharacter.SprintMovementNoise)]
    [InlineData("W C", false, TestKitCharacter.CrouchMovementNoise)]
    [InlineData("W", true, TestKitCharacter.MovementNoise / 2)]
    public void TheNoiseSphereFollowsTheMovementAndAStealthZoneHalvesIt(string keys, bool inZone, float radius)
    {
        var zone = new SceneObject("Enemy zone").Add<AIArea>();
        if (inZone)
        {
            new SceneObject("Tall grass") { LocalScale = new Vector3(100, 1, 100) }.Add<StealthZone>();
        }

        var player = TestKitCharacter.Spawn(_world, Vector3.Zero);
        zone.allPlayersInScene.Add(new AIHelper.Opponent { player = player.Object, controller = player.Controller });
        // C is tapped once, while Shift and W stay held through the run. An empty string gives no
        // keys at all, which is the idle case.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (key == "C")
            {
                player.Tap(Key.C);
            }
            else
            {
                player.Hold(key == "Shift" ? Key.LeftShift : Key.W);
            }
        }

        _world.Run(2);

        Assert.Equal(inZone, player.Controller.inGrass);
        Assert.Equal(radius, player.Controller.noiseCollider!.Radius, 0.05f);
    }

    [Fact]
    public void TheGamesWalkerWalksTheCharacterByRootMotionToAPointFiveMetresAhead()
    {
        const float Distance = 5; // metres ahead
        const float StoppingDistance = 0.3f; // metres, where the walker lets go
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero);
        var animator = player.Body.Animator;
        var target = player.Position + player.Object.Forward * Distance;

        // No key is held: the AutoWalk flag alone starts the walk, and clearing it 0.3 m before
        // the target leaves room for the steps that bring the character to rest.
        animator.SetBool(AnimatorNames.AutoWalk, true);
        _world.RunUntil(() => Vector3.Distance(player.Position, target) < StoppingDistance, timeout: 10);
        Assert.Equal(AnimatorNames.WalkForward, player.State);
        animator.SetBool(AnimatorNames.AutoWalk, false);
        _world.Run(1.5f);

        Assert.Equal(AnimatorNames.MainIdle, player.State);
        Assert.InRange(Vector3.Distance(player.Position, target), 0, 0.5f);
    }

    [Theory]
    [InlineData(Tamblor.Brask.Scripts.CharacterHelper.CameraType.ThirdPerson)]
    [InlineData(Tamblor.Brask.Scripts.CharacterHelper.CameraType.FirstPerson)]
    [InlineData(Tamblor.Brask.Scripts.CharacterHelper.CameraType.TopDown)]
    public void ACharacterThatWalksRunsJumpsAndLooksAllocatesNothingFromFrameToFrame(
        Tamblor.Brask.Scripts.CharacterHelper.CameraType view)
    {
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero, view);

        // The first rounds grow what the world's buffers need.
        var frames = Round();
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();

        // Allows one byte per frame, 300 in all. That leaves room for the script array that Round
        // itself creates, while an object made in every frame would go far beyond it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, frames);

        // Every key pressed is let go by the end of the script, so each round starts with no key
        // held and repeats the same movements.
        int Round()
        {
            (Key Key, bool IsDown)[] script =
            [
                (Key.W, true), (Key.LeftShift, true), (Key.D, true), (Key.LeftShift, false), (Key.Space, true),
                (Key.Space, false), (Key.D, false), (Key.S, true), (Key.W, false), (Key.S, false),
            ];
            foreach (var (key, isDown) in script)
            {
                if (isDown)
                {
                    player.Hold(key);
                }
                else
                {
                    player.Let(key);
                }

                _world.Run(0.5f);
                _world.MoveMouse(new Vector2(3, 1));
            }

            // Ten entries of half a second each, at 60 frames a second.
            return script.Length * 30;
        }
    }
}
