namespace Petalworks.Desktop.Art;

/// <summary>Straight-alpha RGBA pixels, row-major from the top-left.</summary>
internal readonly record struct RgbaImage(int Width, int Height, byte[] Pixels)
{
    /// <summary>True when every pixel is fully opaque.</summary>
    public bool Opaque
    {
        get
        {
            for (var i = 3; i < Pixels.Length; i += 4)
            {
                if (Pixels[i] != 255)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>A copy with <paramref name="border"/> pixels all round that repeat the nearest edge pixel.</summary>
    /// <remarks>Filtering at the rim of a packed picture then sees the picture's own edge, never the neighbour on the page.</remarks>
    public RgbaImage Extruded(int border)
    {
        var width = Width + (2 * border);
        var height = Height + (2 * border);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var row = Math.Clamp(y - border, 0, Height - 1) * Width * 4;
            var to = y * width * 4;
            Pixels.AsSpan(row, Width * 4).CopyTo(pixels.AsSpan(to + (border * 4)));
            for (var x = 0; x < border; x++)
            {
                Pixels.AsSpan(row, 4).CopyTo(pixels.AsSpan(to + (x * 4)));
                Pixels.AsSpan(row + ((Width - 1) * 4), 4).CopyTo(pixels.AsSpan(to + ((border + Width + x) * 4)));
            }
        }

        return new RgbaImage(width, height, pixels);
    }
}
