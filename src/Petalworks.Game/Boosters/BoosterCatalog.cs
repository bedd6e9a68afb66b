using System.Collections.ObjectModel;
using System.Globalization;
using System.Text.Json;
using Petalworks.Core;

namespace Petalworks.Boosters;

/// <summary>The booster records of the content folder, in their listed order (the order of a location's booster rows and icons).</summary>
public sealed class BoosterCatalog
{
    public const string FileName = "boosters/boosters.json";

    private BoosterCatalog(IList<GameBooster> boosters)
    {
        Boosters = new ReadOnlyCollection<GameBooster>(boosters);
        AdBooster = boosters.Single(b => b.isNotForSale);
        Sorted = SortedBoosters.From(boosters);
    }

    public IReadOnlyList<GameBooster> Boosters { get; }

    /// <summary>The one booster granted by watching ads; it is never sold nor drawn from chests.</summary>
    public GameBooster AdBooster { get; }

    /// <summary>The boosters for sale by quality, for the chests.</summary>
    public SortedBoosters Sorted { get; }

    /// <summary>Reads and checks the records; any problem throws <see cref="ContentException"/> naming the file, the record and the field.</summary>
    public static BoosterCatalog Load(string contentFolder)
    {
        ArgumentNullException.ThrowIfNull(contentFolder);
        var file = ContentFile.Display(FileName);
        var document = ContentFile.Read(contentFolder, FileName);
        if (document.ValueKind != JsonValueKind.Array || document.GetArrayLength() == 0)
        {
            throw new ContentException($"{file}: expected a list of booster records");
        }

        var boosters = new List<GameBooster>();
        foreach (var item in document.EnumerateArray())
        {
            var record = new JsonRecord(item, file, string.Create(CultureInfo.InvariantCulture, $"booster {boosters.Count + 1}"));
            var booster = BoosterRecord.Read(record);
            BoosterRecord.CheckUnique(record, boosters, booster);
            boosters.Add(booster);
        }

        BoosterRecord.CheckWhole(file, boosters);
        return new BoosterCatalog(boosters);
    }
}
