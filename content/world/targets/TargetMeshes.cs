using System.Collections.Concurrent;

namespace Backblast.Content;

/// <summary>The meshes of the targets, each modelled once for a setting's colours.</summary>
internal static class TargetMeshes
{
    private static readonly ConcurrentDictionary<(string Name, Livery Livery), Mesh> Built = new();

    /// <summary>The mesh of that name in a setting's colours, modelled on first use.</summary>
    public static Mesh Of(string name, Livery livery, Action<MeshBuilder, Livery> model) =>
        Built.GetOrAdd((name, livery), key =>
        {
            var builder = new MeshBuilder(seed: name.Length * 31 + name[0]);
            model(builder, key.Livery);
            if (key.Livery.IsSnowy)
            {
                builder.All().PaintTop(Livery.Snow, maxSlope: 30);
            }

            return builder.Build(name);
        });
}
