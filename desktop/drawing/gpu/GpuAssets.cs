using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Copies meshes and textures to the graphics card when first asked for, and frees those left idle.</summary>
internal sealed class GpuAssets(GL gl)
{
    private const int MaxIdleFrames = 300;

    private readonly Dictionary<Mesh, (Geometry? Geometry, int Version, int UsedAt)> _meshes = [];
    private readonly Dictionary<Texture, (uint Handle, int UsedAt)> _textures = [];
    private int _frame;

    public int MeshCount => _meshes.Count;

    public int TextureCount => _textures.Count;

    public Geometry GeometryOf(Mesh mesh)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_meshes, mesh, out var isKnown);
        var geometry = entry.Geometry ?? new Geometry(gl, MeshVertex.Attributes);
        if (!isKnown || entry.Version != mesh.Version)
        {
            Upload(mesh, geometry);
        }

        entry = (geometry, mesh.Version, _frame);
        return geometry;
    }

    /// <summary>Makes a texture the shaders' <c>picture</c>.</summary>
    public void Bind(Texture texture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_textures, texture, out var isKnown);
        entry = (isKnown ? entry.Handle : gl.GenTexture(), _frame);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        if (!isKnown)
        {
            Upload(texture);
        }
    }

    /// <param name="freeAllUnused">Whether to free all that this frame did not use, as after a change of scene.</param>
    public void EndFrame(bool freeAllUnused)
    {
        if (freeAllUnused || _frame % MaxIdleFrames == 0)
        {
            FreeUnusedSince(freeAllUnused ? _frame : _frame - MaxIdleFrames);
        }

        _frame++;
    }

    private void FreeUnusedSince(int frame)
    {
        foreach (var (mesh, entry) in _meshes)
        {
            if (entry.UsedAt < frame)
            {
                entry.Geometry?.Dispose();
                _meshes.Remove(mesh);
            }
        }

        foreach (var (texture, entry) in _textures)
        {
            if (entry.UsedAt < frame)
            {
                gl.DeleteTexture(entry.Handle);
                _textures.Remove(texture);
            }
        }
    }

    private static void Upload(Mesh mesh, Geometry geometry)
    {
        var vertices = ArrayPool<MeshVertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            vertices[i] = MeshVertex.Of(mesh, i);
        }

        geometry.SetVertices<MeshVertex>(vertices.AsSpan(0, mesh.Positions.Length), BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices, BufferUsageARB.StaticDraw);
        ArrayPool<MeshVertex>.Shared.Return(vertices);
    }

    private void Upload(Texture texture)
    {
        var (stored, given) = texture.IsMask
            ? (InternalFormat.R8, PixelFormat.Red)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, stored, (uint)texture.Width, (uint)texture.Height, 0, given,
            PixelType.UnsignedByte, texture.Pixels.AsSpan());
        if (texture.IsMask)
        {
            ReadOnlySpan<int> whiteWithAlpha = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, whiteWithAlpha);
        }

        SetSampling(texture.Sampling);
    }

    private void SetSampling(TextureSampling sampling)
    {
        var (near, far, wrap) = sampling switch
        {
            TextureSampling.Sharp => (GLEnum.Nearest, GLEnum.Nearest, GLEnum.Repeat),
            TextureSampling.Tiled => (GLEnum.Linear, GLEnum.LinearMipmapNearest, GLEnum.Repeat),
            _ => (GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge),
        };
        gl.SetSampling(near, far, wrap);
        if (far == GLEnum.LinearMipmapNearest)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }
}
