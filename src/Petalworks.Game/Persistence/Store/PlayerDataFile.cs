/*
 * Converts the store's dictionary and save date to the bytes of the save file and back. Write
 * relies on BinaryWriter's string format, and TryReadString decodes that same format by hand, so a
 * change to one side needs the other changed too. TryRead moves a single position through the
 * header, the count and the pairs, and reports damage as a text instead of throwing.
 */
using System.Buffers.Binary;
using System.Text;

namespace Petalworks.Persistence.Store;

/// <summary>
/// The bytes of "player.data": a date header, a little-endian int32 count and that many key/value pairs,
/// each string 7-bit length-prefixed UTF-8. Reading never allocates more than the bytes can hold.
/// </summary>
public static class PlayerDataFile
{
    public const string FileName = "player.data";
    public const string BackupFileName = "player.data.bak";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static byte[] Write(DateTime header, Dictionary<string, string> data)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before ToArray runs; leaveOpen keeps the stream usable
        // after that.
        using (var writer = new BinaryWriter(stream, Utf8, leaveOpen: true))
        {
            writer.Write(StoredText.Format(header));
            writer.Write(data.Count);
            foreach (var (key, value) in data)
            {
                writer.Write(key);
                writer.Write(value);
            }
        }

        return stream.ToArray();
    }

    /// <summary>Reads a whole file; false with a reason when it is damaged. Bytes after the last pair are ignored.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, out DateTime saveDate, out Dictionary<string, string> data, out string error)
    {
        saveDate = DateTime.MinValue;
        // Stays empty on failure, because pairs are gathered in a separate dictionary; saveDate
        // may already hold the header's date by then.
        data = new Dictionary<string, string>(StringComparer.Ordinal);
        var position = 0;
        if (!TryReadString(bytes, ref position, out var header, out error))
        {
            error = "header: " + error;
            return false;
        }

        if (!StoredText.TryParseDate(header, out saveDate))
        {
            error = $"header \"{header}\" is not a date";
            return false;
        }

        if (bytes.Length - position < sizeof(int))
        {
            error = "the file ends before the count";
            return false;
        }

        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes[position..]);
        position += sizeof(int);
        // Every pair takes at least two length bytes.
        if (count < 0 || (long)count * 2 > bytes.Length - position)
        {
            error = $"count {count} cannot fit in the {bytes.Length - position} bytes left";
            return false;
        }

        var read = new Dictionary<string, string>(count, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            if (!TryReadString(bytes, ref position, out var key, out error) || !TryReadString(bytes, ref position, out var value, out error))
            {
                error = $"pair {i}: {error}";
                return false;
            }

            // Write takes its keys from a dictionary, so a repeated key means damage.
            if (!read.TryAdd(key, value))
            {
                error = $"pair {i}: key \"{key}\" is repeated";
                return false;
            }
        }

        data = read;
        error = string.Empty;
        return true;
    }

    private static bool TryReadString(ReadOnlySpan<byte> bytes, ref int position, out string text, out string error)
    {
        text = string.Empty;
        var length = 0;
        for (var shift = 0; ; shift += 7)
        {
            if (position >= bytes.Length)
            {
                error = "the file ends inside a string length";
                return false;
            }

            if (shift > 28)
            {
                error = "a string length is malformed";
                return false;
            }

            var b = bytes[position++];
            // The fifth byte has room for only the top four bits of a 32-bit length, so a larger
            // value, or a continuation bit, is refused.
            if (shift == 28 && b > 0x0F)
            {
                error = "a string length is malformed";
                return false;
            }

            // Low seven bits come first: bytes AC 02 give 44 + (2 << 7) = 300.
            length |= (b & 0x7F) << shift;
            if ((b & 0x80) == 0)
            {
                break;
            }
        }

        // A fifth byte of 0x08 or more sets the sign bit, hence the negative test and the unsigned
        // number in the message.
        if (length < 0 || length > bytes.Length - position)
        {
            error = $"a string of {(uint)length} bytes does not fit in the {bytes.Length - position} bytes left";
            return false;
        }

        text = Utf8.GetString(bytes.Slice(position, length));
        position += length;
        error = string.Empty;
        return true;
    }
}
