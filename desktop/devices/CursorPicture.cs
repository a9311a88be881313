using SDL;
using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>Draws the pointer as the picture that the world asks for, or as the system's own arrow.</summary>
internal sealed unsafe class CursorPicture
{
    private const int ColorChannels = 4;

    private Texture? _image;
    private Vector2 _hotspot;
    private SDL_Cursor* _cursor;

    public void Show(Texture? image, Vector2 hotspot)
    {
        if (image == _image && hotspot == _hotspot)
        {
            return;
        }

        (_image, _hotspot) = (image, hotspot);
        var made = image is null ? null : Make(image, hotspot);
        SDL_SetCursor(made is null ? SDL_GetDefaultCursor() : made);
        if (_cursor is not null)
        {
            SDL_DestroyCursor(_cursor);
        }

        _cursor = made;
    }

    private static SDL_Cursor* Make(Texture image, Vector2 hotspot)
    {
        var rows = TopDown(image);
        SDL_Cursor* cursor;
        fixed (byte* pixels = rows)
        {
            // Bytes in the order red, green, blue, alpha, as a little-endian word read from the top.
            var surface = SDL_CreateSurfaceFrom(
                image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                image.Width * ColorChannels);
            cursor = surface is null ? null : SDL_CreateColorCursor(surface, (int)hotspot.X, (int)hotspot.Y);
            SDL_DestroySurface(surface);
        }

        if (cursor is null)
        {
            Log.Warning($"The pointer keeps its arrow, as picture '{image.Name}' can't be shown: {SDL_GetError()}");
        }

        return cursor;
    }

    /// <summary>The picture's colours from its top row down, as the pointer is drawn.</summary>
    private static byte[] TopDown(Texture image)
    {
        var rows = new byte[image.Width * image.Height * ColorChannels];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var color = image.GetPixel(x, image.Height - 1 - y);
                var at = (y * image.Width + x) * ColorChannels;
                rows[at] = (byte)MathF.Round(color.R * 255f);
                rows[at + 1] = (byte)MathF.Round(color.G * 255f);
                rows[at + 2] = (byte)MathF.Round(color.B * 255f);
                rows[at + 3] = (byte)MathF.Round(color.A * 255f);
            }
        }

        return rows;
    }
}
