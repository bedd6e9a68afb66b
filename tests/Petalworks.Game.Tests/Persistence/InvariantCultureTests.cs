/*
 * Switches the thread to German, where 1.5 is written 1,5, and takes numbers and dates through
 * every stored form: preferences, level records, the save copy text and the save file. Each must
 * be written with invariant formats and read back to the same value, or a save would depend on the
 * device's language.
 */
using System.Globalization;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Persistence.Store;
using Petalworks.Tests.Persistence.Records;

namespace Petalworks.Tests.Persistence;

public sealed class InvariantCultureTests : IDisposable
{
    private readonly PersistenceScope scope = new();
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    [Fact]
    public void Stored_texts_stay_invariant_under_a_german_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // Proves that the culture really writes a comma; without that, the checks below would pass
        // without testing anything.
        Assert.Equal("1,5", 1.5.ToString(CultureInfo.CurrentCulture));

        PData.SetDouble("d", 1234.5);
        PData.SetFloat("f", 0.25f);
        Assert.Equal("1234.5", PData.GetString("d"));
        Assert.Equal(1234.5, PData.GetDouble("d"));
        Assert.Equal(0.25f, PData.GetFloat("f"));

        var record = LevelDataJsonTests.Filled();
        var json = LevelDataJson.Serialize(record);
        // All 17 digits are kept, so the double reads back as exactly the same number.
        Assert.Contains("\"resPerSecond\":0.30000000000000004", json, StringComparison.Ordinal);
        Assert.Equal(json, LevelDataJson.Serialize(LevelDataJson.Deserialize(json)));

        var saved = new Dictionary<string, string> { ["d"] = "1234.5" };
        var text = SaveCopyText.Build(new DateTime(2021, 3, 7, 14, 5, 9), saved);
        // 7 March must be written month first; German formatting would give 07.03.2021.
        Assert.StartsWith("03/07/2021 14:05:09", text, StringComparison.Ordinal);
        Assert.Equal(new DateTime(2021, 3, 7, 14, 5, 9), SaveCopyText.TryParse(text, out _)!.SaveDate);

        var holder = new LocalStorageDataHolder(scope.Folder);
        holder.SaveData(saved);
        var reloaded = new LocalStorageDataHolder(scope.Folder);
        // The date comes from the scope's clock in local time, with the fraction of a second
        // dropped.
        Assert.Equal(new DateTime(2026, 12, 23, 7, 14, 9), reloaded.SaveDate);
        Assert.Equal(saved, reloaded.GetContainer().Data);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = previous;
        scope.Dispose();
    }
}
