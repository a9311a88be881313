/*
 * Checks that named resources are made by their factories once per world and found only by exact
 * name and type.
 */
namespace Backblast.Platform.Tests;

public sealed class ResourceTests
{
    [Fact]
    public void AResourceIsMadeOnceAWorldAndLoadsOnlyByItsNameAsItsOwnKind()
    {
        // Counts factory runs and doubles as the curve's value, so Evaluate(0) tells which run
        // made it: 1 in the first world, 2 in the second.
        var made = 0;
        SceneObject template = Template.Build(() => new SceneObject("UI Manager"));
        ResourceDefinition[] resources =
        [
            new("Input", () => new Curve(new CurveKey(0f, ++made))),
            new("UI Manager", () => template),
        ];

        for (var run = 0; run < 2; run++)
        {
            using var world = new TestWorld(resources: resources);
            Curve? input = Resources.Load<Curve>("Input");

            Assert.Same(input, Resources.Load<Curve>("Input"));
            Assert.Equal(run + 1, input!.Evaluate(0f));
            Assert.Null(Resources.Load<SceneObject>("Input"));
            // Names are case-sensitive, and a miss gives null.
            Assert.Null(Resources.Load<Curve>("input"));
            Assert.Same(template, Resources.Load<SceneObject>("UI Manager"));
        }
    }

    [Fact]
    public void OfTwoResourcesOfOneNameTheFirstIsKeptAndTheOtherReported()
    {
        // The first definition wins, and the duplicate costs one logged error, not an exception.
        using var world = new TestWorld(resources: [new("Input", () => "first"), new("Input", () => "second")]);

        Assert.Equal("first", Resources.Load<string>("Input"));
        Assert.Single(world.TakeErrors());
    }
}
