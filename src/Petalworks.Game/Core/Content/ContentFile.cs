using System.Text.Json;

namespace Petalworks.Core;

/// <summary>Reads one JSON file of the content folder; a missing or malformed file names itself as "content/…".</summary>
internal static class ContentFile
{
    public static JsonElement Read(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
        {
            throw new ContentException($"{Display(name)}: missing");
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new ContentException($"{Display(name)}: not valid JSON: {e.Message}", e);
        }
    }

    public static string Display(string name) => "content/" + name;
}
