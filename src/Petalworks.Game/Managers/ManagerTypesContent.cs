using System.Collections.ObjectModel;
using System.Text.Json;

namespace Petalworks.Managers;

/// <summary>Reads and checks the manager types of <c>content/managers/managerTypes.json</c>: one record per skill.</summary>
public static class ManagerTypesContent
{
    public const string FileName = "managers/managerTypes.json";

    private static readonly ManagerSkill[] Skills = [ManagerSkill.Cost, ManagerSkill.Speed, ManagerSkill.Work, ManagerSkill.Capacity];

    /// <summary>Loads the file below the content folder; the types come back in skill order.</summary>
    public static ReadOnlyCollection<ManagerEntityType> Load(string contentRoot)
    {
        var path = Path.Combine(contentRoot, FileName);
        if (!File.Exists(path))
        {
            throw new ManagerContentException(FileName, "file", "missing");
        }

        return Parse(File.ReadAllText(path), FileName);
    }

    public static ReadOnlyCollection<ManagerEntityType> Parse(string json, string fileName)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new ManagerContentException(fileName, "file", "is not JSON: " + e.Message);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("managerTypes", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                throw new ManagerContentException(fileName, "file", "needs an array \"managerTypes\"");
            }

            var types = new List<ManagerEntityType>();
            var index = 0;
            foreach (var element in list.EnumerateArray())
            {
                var record = new ManagerTypeRecordReader(fileName, index++, element);
                var type = record.Read();
                if (types.Any(t => t.Type == type.Type))
                {
                    throw new ManagerContentException(fileName, record.Name, "type", "repeats " + type.Type.ToString());
                }

                types.Add(type);
            }

            var missing = Skills.Where(s => types.All(t => t.Type != s)).ToList();
            if (missing.Count > 0)
            {
                throw new ManagerContentException(fileName, "managerTypes", "type", "missing " + string.Join(", ", missing));
            }

            return types.OrderBy(t => t.Type).ToList().AsReadOnly();
        }
    }
}
