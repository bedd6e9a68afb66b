/*
 * Grows the coloured area of an RGBA image outward by one ring of pixels per pass, giving each new
 * pixel the mean colour of its filled neighbours. Both arrays are changed in place, but alpha
 * bytes are left alone, so the new pixels stay as clear as they were.
 */
namespace Petalworks.Desktop.Art;

/// <summary>Copies edge colours into neighbouring clear pixels, so bilinear filtering and mipmaps never blend toward black.</summary>
internal static class AlphaBleed
{
    public static void Spread(byte[] rgba, bool[] filled, int width, int height, int passes)
    {
        var next = new List<int>();
        for (var pass = 0; pass < passes; pass++)
        {
            next.Clear();
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (!filled[(y * width) + x] && AverageNeighbours(rgba, filled, width, height, x, y))
                    {
                        next.Add((y * width) + x);
                    }
                }
            }

            if (next.Count == 0)
            {
                return;
            }

            // Marked only after the scan, so a pixel coloured in this pass never feeds another in
            // the same pass; marking at once would smear colour along the scan direction.
            foreach (var i in next)
            {
                filled[i] = true;
            }
        }
    }

    private static bool AverageNeighbours(byte[] rgba, bool[] filled, int width, int height, int x, int y)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var nx = x + dx;
                var ny = y + dy;
                // dx | dy is zero only for the pixel itself. The bounds are tested before the
                // lookup, which would otherwise wrap to another row or leave the array.
                if ((dx | dy) == 0 || nx < 0 || ny < 0 || nx >= width || ny >= height || !filled[(ny * width) + nx])
                {
                    continue;
                }

                var j = ((ny * width) + nx) * 4;
                r += rgba[j];
                g += rgba[j + 1];
                b += rgba[j + 2];
                n++;
            }
        }

        if (n == 0)
        {
            return false;
        }

        var i = ((y * width) + x) * 4;
        // The mean of 1 to 8 bytes is at most 255, so the cast cannot overflow; the division drops
        // the fraction.
        rgba[i] = (byte)(r / n);
        rgba[i + 1] = (byte)(g / n);
        rgba[i + 2] = (byte)(b / n);
        return true;
    }
}
