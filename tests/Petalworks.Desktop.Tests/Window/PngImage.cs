/*
 * Decodes a screenshot into plain RGB bytes that tests can count and index. Read checks the
 * signature, walks the chunks to collect the size and the compressed data, inflates it, and passes
 * the result to Unfilter, which rebuilds each row from its neighbours with the help of Paeth.
 * Alpha is dropped at the end, so callers see three bytes a pixel whichever layout the file had.
 * Unsupported layouts and unknown filters throw InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>A minimal PNG reader for the screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngImage
{
    private PngImage(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        Rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Three bytes a pixel, rows from the top.</summary>
    public byte[] Rgb { get; }

    /// <summary>
    /// Pixel (x, y) starts at (y * Width + x) * 3: with a width of 540, pixel (2, 1) starts at byte
    /// 1626.
    /// </summary>
    public (byte R, byte G, byte B) this[int x, int y] => (Rgb[((y * Width) + x) * 3], Rgb[(((y * Width) + x) * 3) + 1], Rgb[(((y * Width) + x) * 3) + 2]);

    public static PngImage Read(byte[] file)
    {
        if (!file.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }))
        {
            throw new InvalidDataException("not a PNG file");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        for (var at = 8; at < file.Length;)
        {
            // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte checksum. The
            // length counts only the data, hence the 12 added below: a 13-byte IHDR at 8 puts the
            // next chunk at 33.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    // Bit depth, colour type and interlace method: type 2 is RGB and type 6 is
                    // RGBA.
                    channels = (data[8], data[9], data[12]) switch
                    {
                        (8, 2, 0) => 3,
                        (8, 6, 0) => 4,
                        var other => throw new InvalidDataException($"unsupported PNG layout {other}"),
                    };
                    break;
                case "IDAT":
                    // The image may be split over several IDAT chunks that form a single zlib
                    // stream, so they are joined before inflating.
                    compressed.Write(data);
                    break;
            }

            at += 12 + length;
        }

        // Writing left the position at the end, where the decompressor would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }

        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            // Each raw row has one filter byte before its pixels, so rows lie stride + 1 apart:
            // with a stride of 9, row 1 starts at byte 10.
            var filter = raw[y * (stride + 1)];
            for (var i = 0; i < stride; i++)
            {
                // The bytes to the left, above and above left, taken from rows already rebuilt,
                // which is why the loops must run top to bottom and left to right. Neighbours
                // outside the picture count as 0.
                int a = i >= channels ? rows[(y * stride) + i - channels] : 0;
                int b = y > 0 ? rows[((y - 1) * stride) + i] : 0;
                int c = i >= channels && y > 0 ? rows[((y - 1) * stride) + i - channels] : 0;
                var x = raw[(y * (stride + 1)) + 1 + i];
                // The sum is cut to a byte, as PNG filters work modulo 256: 200 + 100 gives 44.
                rows[(y * stride) + i] = (byte)(filter switch
                {
                    0 => x,
                    1 => x + a,
                    2 => x + b,
                    3 => x + ((a + b) / 2),
                    4 => x + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                });
            }
        }

        var rgb = new byte[width * height * 3];
        for (var p = 0; p < width * height; p++)
        {
            // Copies the first three of each pixel's channels, which leaves out the alpha of RGBA.
            Array.Copy(rows, p * channels, rgb, p * 3, 3);
        }

        return rgb;
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        // Picks the neighbour closest to a + b - c, and ties go to a, then b. For a = 10, b = 20,
        // c = 15 the estimate is 15, the distances are 5, 5 and 0, and c is returned.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
