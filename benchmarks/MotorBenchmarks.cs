/*
 * Measures a frame of paired soldiers driven straight through their motors, without brains. Muster
 * places each pair, keeps the motors in index order and runs ten seconds of the fight. GiveOrders,
 * used both there and before each measured step, relies on that order to find opponents and to
 * tell the strafing half from the half in cover.
 */
using Backblast.Content;
using Backblast.Testing;
using BenchmarkDotNet.Attributes;
using Parapet;

namespace Backblast.Benchmarks;

/// <summary>A whole frame of fifty soldiers in a firefight: half strafe in the open, half shoot over covers.</summary>
public class MotorBenchmarks
{
    private const int Soldiers = 50;
    private const float Spacing = 6; // metres

    private readonly List<CharacterMotor> _motors = [];
    private TestWorld _world = null!;

    [GlobalSetup]
    public void Muster()
    {
        _world = new TestWorld();
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(1000, 2, 1000) });
        for (var i = 0; i < Soldiers; i++)
        {
            // Soldiers 2n and 2n + 1 share an x and stand 25 m apart: 6 is at (18, 0, 0) and 7 at
            // (18, 0, 25).
            var position = new Vector3(i / 2 * Spacing, 0, i % 2 * 25);
            var soldier =
                CoverKitCharacter.Build(new CharacterDesign { Position = position, Side = i % 2, IsTakingDamage = false });
            // The huge stock keeps the reloads in GiveOrders from running out of bullets during a
            // long measurement.
            soldier[WeaponKind.Rifle].Gun.BulletInventory = int.MaxValue;
            _motors.Add(soldier.Motor);
            if (i % 2 == 0)
            {
                CoverKitCover.Build(position + Vector3.Forward * 0.8f, 0, new Vector3(3, CoverKitCover.LowHeight, 0.6f));
            }
        }

        _world.Run(10, GiveOrders);
    }

    [GlobalCleanup]
    public void Dismiss() => _world.Dispose();

    [Benchmark]
    public void FiftySoldiersFight()
    {
        GiveOrders();
        _world.Step();
    }

    private void GiveOrders()
    {
        var strafe =
            new CharacterMovement(Time.Frame / 60 % 2 == 0 ? Vector3.Right : Vector3.Left, CharacterMovement.Run);
        for (var i = 0; i < Soldiers; i++)
        {
            // Flipping the lowest bit finds the opponent: 6 for 7, and 7 for 6. The number of
            // soldiers must stay even, since with 49 the last index, 48, would ask for 49 and
            // throw.
            var (motor, target) = (_motors[i], _motors[i ^ 1].VirtualHead);
            motor.SetBodyTarget(target);
            motor.SetAimTarget(target);
            motor.InputFire();
            if (motor.EquippedWeapon.Gun!.LoadedBulletsLeft == 0)
            {
                motor.InputReload();
            }

            if (i % 2 == 1)
            {
                motor.InputMovement(strafe);
            }
            else if (!motor.IsInCover)
            {
                motor.InputTakeCover();
            }
        }
    }
}
