using System.Reflection;
using System.Text.Json;

namespace Backblast.Content.Tests;

/// <summary>
/// References run one way: each project uses only the projects below it, and neither kit the other. Both what a
/// project's code uses and what its project file names count, as the compiler keeps only the first.
/// </summary>
public sealed class ReferenceTests
{
    private const string Ours = "Backblast.";

    [Theory]
    [InlineData("Backblast.Platform", "")]
    [InlineData("Backblast.CoverCombat", "Backblast.Platform")]
    [InlineData("Backblast.ShooterKit", "Backblast.Platform")]
    [InlineData("Backblast.Game", "Backblast.Platform Backblast.CoverCombat Backblast.ShooterKit")]
    [InlineData("Backblast.Content", "Backblast.Platform Backblast.CoverCombat Backblast.ShooterKit Backblast.Game")]
    public void AProjectReferencesOnlyTheProjectsBelowIt(string project, string below)
    {
        HashSet<string> references = [.. CompiledReferences(project), .. ProjectReferences(project)];
        references.ExceptWith(below.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Empty(references);
    }

    private static IEnumerable<string> CompiledReferences(string project) =>
        Assembly.Load(project).GetReferencedAssemblies().Select(name => name.Name!).Where(name => name.StartsWith(Ours));

    /// <summary>The project's own references, as the build wrote them down beside this test.</summary>
    private static IEnumerable<string> ProjectReferences(string project)
    {
        var file = Path.Combine(AppContext.BaseDirectory, $"{typeof(ReferenceTests).Assembly.GetName().Name}.deps.json");
        using var dependencies = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var target in dependencies.RootElement.GetProperty("targets").EnumerateObject())
        {
            foreach (var library in target.Value.EnumerateObject())
            {
                if (library.Name.Split('/')[0] == project && library.Value.TryGetProperty("dependencies", out var used))
                {
                    foreach (var reference in used.EnumerateObject())
                    {
                        if (reference.Name.StartsWith(Ours))
                        {
                            yield return reference.Name;
                        }
                    }
                }
            }
        }
    }
}
