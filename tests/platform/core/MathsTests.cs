namespace Backblast.Platform.Tests;

public sealed class MathsTests
{
    [Fact]
    public void TheAxesAreLeftHandedAndRotationsApplyRightToLeft()
    {
        AssertNear(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);

        Quaternion composed =
            Quaternion.Euler(0f, 70f, 0f) * Quaternion.Euler(20f, 0f, 0f) * Quaternion.Euler(0f, 0f, -40f);
        AssertNear(new Vector3(20f, 70f, 320f), composed.EulerAngles);
    }

    [Fact]
    public void EulerAnglesAndLookGiveTheRotationBack()
    {
        var random = new RandomSource(3);
        for (int i = 0; i < 200; i++)
        {
            Quaternion rotation = i < 2 ? Quaternion.Euler(i == 0 ? 90f : -90f, 30f, 50f) : random.Rotation();
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0f, 0.1f);
            Quaternion look = Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up);
            Assert.InRange(Quaternion.Angle(rotation, look), 0f, 0.1f);
        }
    }

    [Fact]
    public void DegenerateInputGivesNoNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Vector3.One, default(Quaternion) * Vector3.One);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(0f, Maths.Acos(1.01f));
        Assert.Equal(0f, Maths.Repeat(-1e-8f, 360f));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        using var world = new TestWorld();
        var parent = new SceneObject { Position = Vector3.One, EulerAngles = new(0, 90, 0), LocalScale = new(2f) };
        var child = new SceneObject { Position = new Vector3(3f, 1f, 1f), Parent = parent };

        AssertNear(Vector3.Forward, child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.Rotation = Quaternion.Identity;
        AssertNear(new Vector3(1f, 1f, 3f), child.WorldMatrix.Translation);
        Assert.Throws<ArgumentException>(() => parent.Parent = child);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AChildThatLeavesStopsFollowingAndTheOthersAndNewcomersStillFollow(int leaver)
    {
        using var world = new TestWorld();
        var parent = new SceneObject();
        var children = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            children.Add(new SceneObject($"{i}", parent) { LocalPosition = new Vector3(i, 0, 0) });
        }

        children[leaver].Parent = null;
        children.Add(new SceneObject("3", parent) { LocalPosition = new Vector3(3, 0, 0) });
        var before = children.ConvertAll(child => child.Position);

        parent.Position = Vector3.Up;

        for (var i = 0; i < children.Count; i++)
        {
            AssertNear(before[i] + (i == leaver ? Vector3.Zero : Vector3.Up), children[i].Position);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
