/*
 * Checks what a cover reports about its own shape, which covers pair up as neighbours, and when
 * one can be climbed or vaulted. xUnit makes a new instance for each case, so each gets its own
 * arena, and Dispose ends it.
 */
using Backblast.Content;
using static Parapet.Tests.MotorExtensions;

namespace Parapet.Tests;

public sealed class CoverTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ATurnedAndScaledCoverKnowsItsFaceAndCorners()
    {
        var cover = CoverKitCover.Build(new Vector3(5.5f, 0, 0), 90, Vector3.One);
        cover.Object.LocalScale = new Vector3(4, 1.15f, 1);
        cover.OpenRight = false;

        // The cover is 4 wide along Z and its face lies at x 5.5 - 0.5 = 5. The left corner is at
        // z 2, and the offset of 0.5 moves the point to 2.5.
        AssertNear(new Vector3(5, 7, 2.5f), cover.LeftCorner(7, 0.5f), 0.001f);
        AssertNear(new Vector3(4.7f, 1, -1.6f), cover.ClosestPointTo(new Vector3(0, 1, -9), 0.4f, 0.3f), 0.001f);
        // A margin of 3 is more than the half width of 2, so the point falls back to the middle.
        AssertNear(new Vector3(5, 0, 0), cover.ClosestPointTo(new Vector3(0, 0, -9), 3, 0), 0.001f);
        // The point is next to the right corner, but that side is closed. The left one is 3.9 away
        // along the cover: within 9, which gives -1, but not within 2, which gives 0.
        Assert.Equal(-1, cover.ClosestCornerTo(new Vector3(4, 0, -1.9f), 9, out _));
        Assert.Equal(0, cover.ClosestCornerTo(new Vector3(4, 0, -1.9f), 2, out _));
        Assert.Equal((false, true), (cover.IsInFront(new(4, 0, 2.5f), false), cover.IsInFront(new(4, 0, 2.5f), true)));
        Assert.False(cover.IsInFront(new Vector3(7, 0, 0), true));
        Assert.True(cover.IsLeft(0) && cover.IsRight(180) && cover.IsBack(-90) && !cover.IsFrontField(140, 90));
    }

    [Theory]
    [InlineData(0, 0.5f, true)]
    [InlineData(0, 1.5f, false)]
    [InlineData(110, 0, true)]
    [InlineData(-50, 0, true)]
    [InlineData(-90, 0, false)]
    public void ANeighbourIsNearAndDoesNotTurnTooFar(float yaw, float gap, bool isNeighbour)
    {
        var cover = _arena.Cover(Vector3.Zero);
        // Puts the near end of the second cover at the gap from the first one's right end,
        // whatever the yaw. With yaw 0 and gap 0.5 its centre is at x 4.5 and its left end at 2.5.
        var other = _arena.Cover(Vector3.Right * (2 + gap) + Vector3.FromYaw(yaw + 90) * 2, yaw: yaw);

        _arena.Step();

        Assert.Equal((isNeighbour, isNeighbour), (cover.RightAdjacent == other, other.LeftAdjacent == cover));
        Assert.Null(cover.LeftAdjacent);
    }

    [Fact]
    public void ACoverCanBeTallAsANeighbourAndLowAsOnesOwn()
    {
        var cover = _arena.Cover(Vector3.Zero, 1.15f);

        var state = new CoverState { Main = cover, LeftAdjacent = cover };

        Assert.Equal((false, true), (state.IsTall, state.IsLeftAdjacentTall));
    }

    /// <summary>
    /// A box at z 50 is out of the way. The other cases stand past the cover's end at x 2.2, hang
    /// the box right above it, or put it behind, where it leaves room to climb but not to vault.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 0, 50, CoverClimb.Vault)]
    [InlineData(1.2f, 0, 0, 50, CoverClimb.Climb)]
    [InlineData(3.1f, 0, 0, 50, CoverClimb.No)]
    [InlineData(1f, 2.2f, 0, 50, CoverClimb.No)]
    [InlineData(1f, 0, 2.2f, 0.3f, CoverClimb.No)]
    [InlineData(1f, 0, 0.4f, 1.1f, CoverClimb.Climb)]
    public void GettingOverNeedsRoomAboveAndVaultingNeedsRoomBehind(
        float height, float x, float boxY, float boxZ, CoverClimb expected)
    {
        var cover = _arena.Cover(Vector3.Zero, height);
        _arena.Box(new Vector3(0, boxY, boxZ), Vector3.One);

        Assert.Equal(expected, cover.GetClimbAt(new Vector3(x, 0, -0.3f), 0.3f, 3, 1.1f, 1.05f));
    }
}
