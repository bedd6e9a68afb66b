/*
 * Loads the manager types that ManagerSystem.Install hands to the slot builder. Load finds the
 * file and Parse turns its text into records, which ManagerTypeReader converts one by one. Parse
 * then makes sure that each skill has exactly one type, so looking a type up by skill has a single
 * answer.
 */
using System.Collections.ObjectModel;
using System.Text.Json;
using Petalworks.Core;

namespace Petalworks.Managers;

/// <summary>Reads and checks <c>content/managers/managerTypes.json</c>: one manager type per skill.</summary>
public static class ManagerTypesContent
{
    public const string FileName = "managers/managerTypes.json";

    private static readonly ManagerSkill[] Skills = [ManagerSkill.Cost, ManagerSkill.Speed, ManagerSkill.Work, ManagerSkill.Capacity];

    /// <summary>Loads the file below the content folder; the types come back in skill order.</summary>
    public static ReadOnlyCollection<ManagerEntityType> Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, FileName);
        return File.Exists(path)
            ? Parse(File.ReadAllText(path), "content/" + FileName)
            : throw new ContentException("content/" + FileName + ": missing");
    }

    /// <summary>Reads the text of a manager types file; <paramref name="file"/> names it in errors.</summary>
    public static ReadOnlyCollection<ManagerEntityType> Parse(string json, string file)
    {
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(json);
            // The clone outlives the document, which is disposed at the end of this block; without
            // it the loop below would read a disposed document.
            root = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new ContentException(file + ": not valid JSON: " + e.Message, e);
        }

        if (root.ValueKind != JsonValueKind.Array)
        {
            throw new ContentException(file + ": expected a list of manager types, found " + JsonRecord.Kind(root));
        }

        var types = new List<ManagerEntityType>();
        foreach (var item in root.EnumerateArray())
        {
            // Each earlier item was either added or ended the method by throwing, so types.Count
            // is this item's index in the list.
            var record = new JsonRecord(item, file, JsonRecord.Indexed("managerTypes", types.Count));
            var type = ManagerTypeReader.Read(record);
            if (types.Any(t => t.Type == type.Type))
            {
                throw record.Error("type", type.Type.ToString() + " has a type already");
            }

            types.Add(type);
        }

        // Duplicates are already refused, so an empty result here means exactly four types. An
        // empty list "[]" fails with all four skills named.
        var missing = Skills.Where(s => types.All(t => t.Type != s)).ToList();
        return missing.Count == 0
            ? types.OrderBy(t => t.Type).ToList().AsReadOnly()
            : throw new ContentException(file + ": no manager type for " + string.Join(", ", missing));
    }
}
