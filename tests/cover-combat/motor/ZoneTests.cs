/*
 * Checks how zones change what can be seen from a point and when a flee zone removes those
 * registered with it. Place builds a trigger volume of 4 units a side at the origin, so it reaches
 * 2 units each way. View distances are read through Util for a bare point, or through an actor who
 * walks across the zone.
 */
namespace Parapet.Tests;

public sealed class ZoneTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void DarknessThenLightThenGrassSetTheViewDistance()
    {
        Place(new DarkZone());
        Assert.Equal(
            (4, 10), (Util.GetViewDistance(Vector3.Zero, 30, false), Util.GetViewDistance(Vector3.Zero, 30, true)));
        // A point 9 units to the right is outside the box and keeps the 30 passed in.
        Assert.Equal(30, Util.GetViewDistance(Vector3.Right * 9, 30, false));

        // Zones pile up at the origin and the stronger one decides: light doubles 30 to 60 in
        // spite of the darkness, and grass then cuts it to 6. Disabling the grass takes it off the
        // count and gives light its say again.
        Place(new LightZone { Value = 2 });
        Assert.Equal(60, Util.GetViewDistance(Vector3.Zero, 30, false));

        var grass = Place(new GrassZone());
        Assert.Equal(6, Util.GetViewDistance(Vector3.Zero, 30, true));

        grass.Enabled = false;
        Assert.Equal((60, 0), (Util.GetViewDistance(Vector3.Zero, 30, true), GrassZone.Count));
    }

    [Fact]
    public void ACharacterIsToldOfEnteringAndLeaving()
    {
        Place(new DarkZone());
        var soldier = _arena.Soldier(Vector3.Back * 4);
        var actor = (Actor)soldier.Actor;

        // The soldier starts 2 units short of the zone and walks straight through, so the distance
        // drops to 4 and then returns to 30. The two waits are the whole check.
        _arena.RunUntil(() => actor.GetViewDistance(30, false) == 4, 2, () => soldier.Motor.Move(Vector3.Forward));
        _arena.RunUntil(() => actor.GetViewDistance(30, false) == 30, 3, () => soldier.Motor.Move(Vector3.Forward));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFleeZoneRemovesThoseWhoRegisteredLongEnoughAgo(bool destroys)
    {
        var zone = Place(new FleeZone { IsRemovingByDestroying = destroys });
        var (runner, returner) = (new SceneObject("Runner"), new SceneObject("Returner"));
        zone.Register(returner);

        // The runner registers again in every frame, which must not restart his time. He is still
        // there after 2.9 seconds and gone by 3.1, while the returner, registered just as long, is
        // spared by unregistering in between.
        _arena.Run(2.9f, () => zone.Register(runner));
        Assert.True(runner.IsActive);
        zone.Unregister(returner);
        _arena.Run(0.2f);

        Assert.Equal((false, destroys, true), (runner.IsActive, runner.IsDestroyed, returner.IsActive));
    }

    /// <summary>
    /// The layer and the trigger box are set up before the zone component is added, and that
    /// component is returned so that a test can switch it off or call it.
    /// </summary>
    private static T Place<T>(T zone)
        where T : Component
    {
        var volume = new SceneObject("Zone") { Layer = Layers.ZonesLayer };
        volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
        return volume.Add(zone);
    }
}
