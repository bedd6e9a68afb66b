using System.Buffers.Binary;

namespace Petalworks.Desktop.Text;

/// <summary>Checks that a file's table directory is a whole TrueType or OpenType font before raylib reads it: its reader trusts every offset, so a broken or foreign file would crash the game.</summary>
internal static class FontFile
{
    private static readonly string[] Needed = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>True when the file starts with a font (or a collection's first font) whose tables all lie inside the file and include the ones glyphs are drawn from.</summary>
    public static bool LooksWhole(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            return false;
        }

        var start = 0;
        if (Tag(file, 0) == "ttcf")
        {
            if (file.Length < 16)
            {
                return false;
            }

            start = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file[12..]), int.MaxValue);
            if (start > file.Length - 12)
            {
                return false;
            }
        }

        var version = BinaryPrimitives.ReadUInt32BigEndian(file[start..]);
        if (version != 0x00010000 && Tag(file, start) is not ("true" or "OTTO"))
        {
            return false;
        }

        var count = BinaryPrimitives.ReadUInt16BigEndian(file[(start + 4)..]);
        if (count == 0 || start + 12 + (count * 16L) > file.Length)
        {
            return false;
        }

        var tables = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = file[(start + 12 + (i * 16))..];
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((long)offset + length > file.Length)
            {
                return false;
            }

            tables.Add(Tag(record, 0));
        }

        return Needed.All(tables.Contains) && ((tables.Contains("glyf") && tables.Contains("loca")) || tables.Contains("CFF "));
    }

    private static string Tag(ReadOnlySpan<byte> file, int at) => string.Create(4, file.Slice(at, 4).ToArray(), (chars, bytes) =>
    {
        for (var i = 0; i < 4; i++)
        {
            chars[i] = (char)bytes[i];
        }
    });
}
