/*
 * Keeps three caches that share one frame counter: mesh buffers, uploaded textures and textures
 * that cameras draw into. A lookup creates and fills what is missing, and stamps the entry with
 * the current frame. EndFrame frees entries by the age of their stamps and then advances the
 * counter, so it belongs after the frame's last lookup. A mesh is sent again when its version
 * changes, but an ordinary texture only once for as long as it stays cached.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Copies meshes and textures to the graphics card when first asked for, and frees those left idle.</summary>
internal sealed class GpuAssets(GL gl)
{
    /// <summary>
    /// Both the idle age that is allowed and the number of frames between sweeps, so an entry can
    /// stay for up to twice as long: one last used in frame 300 survives the sweep of frame 600 and
    /// goes in frame 900.
    /// </summary>
    private const int MaxIdleFrames = 300;

    private readonly Dictionary<Mesh, (Geometry? Geometry, int Version, int UsedAt)> _meshes = [];
    private readonly Dictionary<Texture, (uint Handle, int UsedAt)> _textures = [];
    private readonly Dictionary<Texture, (DrawnTexture Target, int UsedAt)> _drawn = [];
    private int _frame;

    public int MeshCount => _meshes.Count;

    public int TextureCount => _textures.Count + _drawn.Count;

    public Geometry GeometryOf(Mesh mesh)
    {
        // The reference into the dictionary holds only while nothing is added to it, so no other
        // mesh may be looked up before the entry is written below.
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_meshes, mesh, out var isKnown);
        var geometry = entry.Geometry ?? new Geometry(gl, MeshVertex.Attributes);
        // A new entry starts at version 0, which could equal the mesh's own, so the version alone
        // can't tell that an upload is due.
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
        if (texture.IsDrawn)
        {
            gl.BindTexture(TextureTarget.Texture2D, TargetOf(texture).Handle);
            return;
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_textures, texture, out var isKnown);
        entry = (isKnown ? entry.Handle : gl.GenTexture(), _frame);
        // Bound before the upload, since the calls that fill and set up a texture act on the bound
        // one.
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        if (!isKnown)
        {
            Upload(texture);
        }
    }

    /// <summary>The buffers that a camera draws a texture into.</summary>
    public DrawnTexture TargetOf(Texture texture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_drawn, texture, out var isKnown);
        entry = (entry.Target ?? new DrawnTexture(gl, texture), _frame);
        if (!isKnown)
        {
            entry.Target.Blacken();
        }

        return entry.Target;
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
        // Removing entries inside the loop is allowed: unlike adding, it leaves a Dictionary's
        // enumerator valid.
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

        foreach (var (texture, entry) in _drawn)
        {
            if (entry.UsedAt < frame)
            {
                entry.Target.Delete();
                _drawn.Remove(texture);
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

        // A rented array can be longer than asked for, so only the part filled above is passed on.
        geometry.SetVertices<MeshVertex>(vertices.AsSpan(0, mesh.Positions.Length), BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices, BufferUsageARB.StaticDraw);
        ArrayPool<MeshVertex>.Shared.Return(vertices);
    }

    private void Upload(Texture texture)
    {
        var (stored, given) = texture.IsMask
            ? (InternalFormat.R8, PixelFormat.Red)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        // Rows are packed without padding, while OpenGL by default starts each at a multiple of
        // four bytes: a mask 5 wide would be read as 8 bytes a row.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var (pixels, width, height) = (texture.Pixels, texture.Width, texture.Height);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, pixels.AsSpan());

        // Made here rather than by the driver, which a software driver does by drawing, and the first time costs it a
        // tenth of a second to prepare.
        for (var level = 1; texture.Sampling == TextureSampling.Tiled && (width > 1 || height > 1); level++)
        {
            (pixels, width, height) = Halved(pixels, width, height, channels: texture.IsMask ? 1 : 4);
            // A filter that reads mipmaps needs the whole chain down to 1 by 1: a picture of 8 by
            // 2 gets 4 by 1, 2 by 1 and 1 by 1.
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte,
                pixels.AsSpan());
        }

        if (texture.IsMask)
        {
            // The one stored channel is read as alpha, with red, green and blue fixed at one.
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
    }

    /// <summary>The next smaller level of detail: each pixel the mean of the two by two below it.</summary>
    private static (byte[] Pixels, int Width, int Height) Halved(byte[] pixels, int width, int height, int channels)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * channels];
        for (var y = 0; y < halfHeight; y++)
        {
            // The clamp matters only for a side of 1, whose single row is read twice. An odd side
            // loses its last row: height 5 gives two rows, from 0 and 1 and from 2 and 3.
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < channels; channel++)
                {
                    var sum = pixels[((top + left) * channels) + channel] + pixels[((top + right) * channels) + channel]
                        + pixels[((bottom + left) * channels) + channel] + pixels[((bottom + right) * channels) + channel];
                    // Adding 2 rounds to the nearest: 1, 2, 2 and 2 sum to 7 and give 2, not 1.
                    // Four times 255 still gives 255, so the result fits a byte.
                    half[((y * halfWidth + x) * channels) + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (half, halfWidth, halfHeight);
    }
}
