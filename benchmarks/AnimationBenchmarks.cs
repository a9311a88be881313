/*
 * Measures a world step in which a hundred animators pose their skeletons. Muster sets the
 * parameters of each animator once and runs the world for a second. The benchmark then only steps,
 * so its frames all work from the same inputs.
 */
using Backblast.Content;
using Backblast.Testing;
using BenchmarkDotNet.Attributes;
using Parapet;

namespace Backblast.Benchmarks;

/// <summary>
/// A frame of a hundred soldiers, each between two gaits and two directions, and every other one aiming.
/// </summary>
public class AnimationBenchmarks
{
    private const int Soldiers = 100;

    private TestWorld _world = null!;

    [GlobalSetup]
    public void Muster()
    {
        _world = new TestWorld();
        for (int i = 0; i < Soldiers; i++)
        {
            var soldier = new SceneObject("Soldier");
            HumanSkeleton.Build(soldier);
            Animator animator = soldier.Add(new Animator { Graph = CharacterGraphs.Soldier });
            animator.SetFloat(AnimatorNames.BodyValue2, 1);
            animator.SetFloat(AnimatorNames.MovementSpeed, 0.75f);
            // The index, taken as radians, spreads the directions round a unit circle: soldier 0
            // gets (0, 1) and soldier 1 about (0.84, 0.54).
            animator.SetFloat(AnimatorNames.MovementX, MathF.Sin(i));
            animator.SetFloat(AnimatorNames.MovementZ, MathF.Cos(i));
            animator.SetBool(AnimatorNames.IsUsingWeapon, i % 2 == 0);
        }

        _world.Run(1);
    }

    [GlobalCleanup]
    public void Dismiss() => _world.Dispose();

    [Benchmark]
    public void PoseAHundredSoldiers() => _world.Step();
}
