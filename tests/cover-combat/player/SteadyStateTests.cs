/*
 * Runs a cover scene in which a player aims among three moving soldiers, plays the same round of
 * 480 frames twice to warm up, then measures what a third round allocates on the test's own
 * thread.
 */
namespace Parapet.Tests;

public class SteadyStateTests
{
    [Fact]
    public void APlayerAimingAmongPatrollingActorsAllocatesNothing()
    {
        using var field = new TestField();
        field.Cover(0, 8);
        field.Bake();
        field.Player();
        Actor[] patrol = [field.Soldier(-1, 4), field.Soldier(1, 12), field.Soldier(0, 12)];
        field.Press(MouseButton.Left);

        // The first rounds fill the pools and grow the buffers.
        PatrolThereAndBack();
        PatrolThereAndBack();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = PatrolThereAndBack();

        // The bound is one byte a frame, so even one small object allocated per frame would break
        // it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, frames);

        int PatrolThereAndBack()
        {
            const int framesEachWay = 240;
            for (var frame = 0; frame < 2 * framesEachWay; frame++)
            {
                for (var i = 0; i < patrol.Length; i++)
                {
                    // On the first leg actors 0 and 2 head for z 12 and actor 1 for z 4; on the
                    // second they swap.
                    patrol[i].InputMoveTo(new Vector3(i - 1, 0, (frame / framesEachWay + i) % 2 == 0 ? 12 : 4), 1);
                }

                field.MoveMouse(new Vector2(frame < framesEachWay ? 2 : -2, 0));
                field.Step();
            }

            return 2 * framesEachWay;
        }
    }
}
