using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Petalworks.Persistence.Records;

/// <summary>The stored JSON text of a location record: member names and order fixed, written and read by hand.</summary>
public static class LevelDataJson
{
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = true };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? buffer;

    public static string Serialize(LevelData record)
    {
        var output = buffer ??= new ArrayBufferWriter<byte>(16 * 1024);
        output.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(output, WriterOptions))
        {
            LevelDataJsonWriter.Write(writer, record);
        }

        return Encoding.UTF8.GetString(output.WrittenSpan);
    }

    /// <summary>Reads a stored text onto a fresh default record; fails with <see cref="JsonException"/> or <see cref="FormatException"/> on a text that is not a record.</summary>
    public static LevelData Deserialize(string json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            return LevelDataJsonReader.Read(document.RootElement);
        }
        catch (InvalidOperationException e)
        {
            // A member of the wrong JSON kind.
            throw new FormatException(e.Message, e);
        }
    }
}
