/*
 * Checks what a copy of an object tree takes along and when its components come alive. One test
 * fills a Turret with each kind of member the copier must tell apart, such as assets, nested
 * objects and references in or out of the tree. The other follows a template through the journal
 * that Probe keeps.
 */
namespace Backblast.Platform.Tests;

public sealed class CopyingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Runs for a live object and for a template, which must copy alike.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingsAreCopiedDeeplyAndReferencesInsideTheTreeFollow(bool fromTemplate)
    {
        var outsider = new SceneObject("outsider");
        Turret Build()
        {
            var root = new SceneObject("turret") { Layer = 3, Tag = "armed" };
            var barrel = new SceneObject("barrel", root) { LocalPosition = Vector3.Up };
            return root.Add(new Turret
            {
                Range = 12f,
                Target = outsider,
                Sound = new Asset("bang"),
                Mounts = [new Mount { Barrel = barrel, Angles = [1f, 2f] }],
                Main = new Slot(barrel),
                LastShot = 5f,
            });
        }

        Turret original = fromTemplate ? Template.Build(Build) : Build();
        // Makes Shots differ from its starting value, so that the 0 in the copy proves it was not
        // carried over.
        original.Fire();
        SceneObject made = original.Object.Copy(Vector3.Right, Quaternion.Identity);
        Turret copy = made.Require<Turret>();

        Assert.Equal(("turret(Clone)", 3, "armed", 12f), (made.Name, made.Layer, made.Tag, copy.Range));
        // Shots has a private setter and LastShot is marked Transient; both start afresh.
        Assert.Equal((0, 0f), (copy.Shots, copy.LastShot));
        // The target lies outside the copied tree, so the copy aims at the same object, whereas
        // the barrel inside is swapped for its own.
        Assert.Same(outsider, copy.Target);
        Assert.Same(original.Sound, copy.Sound);
        Assert.Same(made.Children[0], copy.Mounts[0].Barrel);
        Assert.Same(made.Children[0], copy.Main.Barrel);
        Assert.Equal([1f, 2f], copy.Mounts[0].Angles);
        Assert.NotSame(original.Mounts[0].Angles, copy.Mounts[0].Angles);
        // The root stands at (1, 0, 0) and the barrel keeps its local offset of (0, 1, 0).
        Assert.Equal(new Vector3(1f, 1f, 0f), made.Children[0].Position);
    }

    /// <summary>
    /// Create and enable come within Copy, but start waits for the next step.
    /// </summary>
    [Fact]
    public void ATemplateIsInertAndItsCopyIsEnabledAtOnceButStartsLater()
    {
        SceneObject template = Template.Build(() => Probe.Under("t").Object);
        _world.Step();
        Assert.Equal(("", null), (Probe.TakeJournal(), Scenes.Find("t")));

        template.Copy();
        Assert.Equal("t(Clone).create t(Clone).enable", Probe.TakeJournal());

        template.SetActive(false);
        Assert.False(template.Copy().IsActive);
        _world.Step();
        // Only the first copy appears: the second was made from a switched-off template and stays
        // silent.
        Assert.Equal("t(Clone).start t(Clone).update", Probe.TakeJournal());
    }

    /// <summary>
    /// Being an IAsset is what makes the copy share it instead of cloning it.
    /// </summary>
    private sealed record Asset(string Name) : IAsset;

    /// <summary>
    /// A struct holding a reference, so the copier has to look inside values too.
    /// </summary>
    private readonly record struct Slot(SceneObject? Barrel);

    private sealed class Mount
    {
        public SceneObject? Barrel;
        public float[] Angles = [];
    }

    private sealed class Turret : Component
    {
        public SceneObject? Target;
        public Asset? Sound;
        public List<Mount> Mounts = [];
        public Slot Main;

        [Transient]
        public float LastShot;

        public float Range { get; set; }

        public int Shots { get; private set; }

        public void Fire() => Shots++;
    }
}
