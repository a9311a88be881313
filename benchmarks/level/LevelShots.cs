using Backblast.Content;
using Backblast.Testing;
using Parapet;

namespace Backblast.Benchmarks;

/// <summary>A level loaded on a test clock, with the player in cover at his first stop, ready to fire.</summary>
internal sealed class LevelShots : IDisposable
{
    public const int Level = 20;

    /// <summary>From the launch to the blast's end, in frames of 1/60 s.</summary>
    public const int FramesPerShot = 240;

    private const float ArrivalTime = 9f; // seconds: the run to the first stop, with time to spare
    private const float Ahead = 14f; // metres in front of the stop at which the shots land

    private readonly TestWorld _world = new(SceneCatalog.All);

    public LevelShots()
    {
        SceneCatalog.LoadLevel(Level);
        _world.Run(ArrivalTime);
    }

    private static GameControllerCover Controller => GameControllerCover.gcc!;

    /// <summary>The rockets left, which falls by one for each shot that found its target.</summary>
    public int RocketsLeft => Controller.Bulletcount;

    /// <summary>Turns the view to a point on the ground and fires the launcher at it, as a release would.</summary>
    public void Fire(int shot)
    {
        var player = Controller.Player;
        var camera = CameraManager.Main!.Object;
        var target = player.Position + player.Forward * Ahead + player.Right * (2f * (shot % 5) - 4f);
        var way = target - camera.Position;
        var view = camera.Require<ThirdPersonCamera>();
        (view.Horizontal, view.Vertical) = (way.Yaw, Maths.Asin(-way.Normalized.Y));
        _world.Step();
        Controller.playerfirescript.FireRocket();
    }

    /// <summary>Steps the frames of one shot.</summary>
    public void Follow() => _world.Step(FramesPerShot);

    /// <summary>Steps one frame of 1/60 s.</summary>
    public void Step() => _world.Step();

    public void Dispose() => _world.Dispose();
}
