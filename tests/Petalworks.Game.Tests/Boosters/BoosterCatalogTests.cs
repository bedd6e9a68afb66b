/*
 * Checks that the booster catalog accepts the shipped list and refuses damaged ones with an exact
 * message. The constructor copies the shipped file into a temporary content folder, and the
 * refusal tests overwrite that copy before loading it, so the real content stays untouched. Each
 * broken case changes one field of one record, which ties the expected message to that single
 * change. The shipped list is loaded straight from the real content folder.
 */
using System.Text.Json.Nodes;
using Petalworks.Boosters;
using Petalworks.Core;

namespace Petalworks.Tests.Boosters;

public sealed class BoosterCatalogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-boosters-").FullName;

    public BoosterCatalogTests()
    {
        // File.Copy does not create folders, so the boosters subfolder must exist first.
        Directory.CreateDirectory(Path.Combine(folder, "boosters"));
        File.Copy(Path.Combine(ContentFolder.Locate(), BoosterCatalog.FileName), FilePath);
    }

    /// <summary>
    /// Uses the catalog's own relative file name, so the edited copy lies exactly where Load looks
    /// for it.
    /// </summary>
    private string FilePath => Path.Combine(folder, BoosterCatalog.FileName);

    // Each edit breaks the shipped list in one way: (record index, field, new JSON value or null to remove it).
    public static TheoryData<int, string, string?, string> Broken => new()
    {
        { 0, "type", "\"CAHS\"", "booster 1: field type: 'CAHS' is not one of WORK_SPEED, CAPACITY, MOVE_SPEED, CASH, ANY" },
        { 0, "type", "3", "booster 1: field type: expected a text, found a number" },
        { 0, "type", "\"ANY\"", "booster 1: field type: ANY only matches in achievements; a booster must feed one modifier" },
        { 1, "quality", "\"rare\"", "booster 2: field quality: 'rare' is not one of COMMON, UNCOMMON, RARE, EPIC, LEGENDARY, ARTIFACT" },
        { 1, "boosterSaveName", "\"cash_common\"", "booster 2: field boosterSaveName: 'cash_common' is already used by booster 1; both would share one stored count" },
        { 1, "name", "\"CashBoosterCommon\"", "booster 2: field name: 'CashBoosterCommon' is already used by booster 1" },
        { 2, "boosterSaveName", "\"cash epic\"", "booster 3: field boosterSaveName: 'cash epic' may hold only letters, digits and '_'" },
        { 2, "boostAmount", "0", "booster 3: field boostAmount: 0 must be above 0" },
        { 2, "useTimeMins", "0", "booster 3: field useTimeMins: 0 is below 1" },
        { 3, "isMultiplier", "\"yes\"", "booster 4: field isMultiplier: expected a flag, found a text" },
        { 3, "hardPrice", null, "booster 4: field hardPrice: missing" },
        { 3, "boostAmout", "2", "booster 4: field boostAmout: unknown field" },
        { 0, "isNotForSale", "true", "expected exactly one booster with isNotForSale (the ad booster), found 2" },
        { 9, "quality", "\"EPIC\"", "no booster for sale of quality ARTIFACT; chests draw one of every quality" },
    };

    [Fact]
    public void The_shipped_boosters_cover_every_type_and_quality_and_one_ad_booster()
    {
        var catalog = BoosterCatalog.Load(ContentFolder.Locate());

        Assert.Equal("ads_x2", catalog.AdBooster.SaveName);
        Assert.True(catalog.AdBooster.IsNotForSale);
        // ANY is left out because a booster must feed one modifier. Each of the four types needs
        // both a multiplying and an adding booster.
        foreach (var type in new[] { BoosterType.CASH, BoosterType.CAPACITY, BoosterType.WORK_SPEED, BoosterType.MOVE_SPEED })
        {
            Assert.Contains(catalog.Boosters, b => b.Type == type && b.IsMultiplier);
            Assert.Contains(catalog.Boosters, b => b.Type == type && !b.IsMultiplier);
        }

        // Chests draw one booster of every quality, so no quality may be empty. The ad booster is
        // not for sale and must stay out of these groups.
        foreach (var quality in Enum.GetValues<BoosterQuality>())
        {
            Assert.NotEmpty(catalog.Sorted.Get(quality));
            Assert.DoesNotContain(catalog.AdBooster, catalog.Sorted.Get(quality));
        }
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_record_is_refused_naming_the_file_record_and_field(int index, string field, string? value, string problem)
    {
        // The index counts from 0 but the messages count from 1, so index 2 is reported as booster
        // 3. The edits rely on the order of the shipped list: index 9 must be its sole ARTIFACT
        // booster for sale, or turning it into EPIC would not leave that quality empty.
        var root = JsonNode.Parse(File.ReadAllText(FilePath))!.AsArray();
        var record = root[index]!.AsObject();
        // Removing a field that is absent does nothing, which lets the misspelt boostAmout case
        // add an unknown field beside the correct one. With a null value the removal is the whole
        // edit, as for hardPrice.
        record.Remove(field);
        if (value is not null)
        {
            // The value is parsed as JSON, so "3" becomes a number and "\"CAHS\"" a text; this is
            // how the wrong-kind cases arise.
            record[field] = JsonNode.Parse(value);
        }

        File.WriteAllText(FilePath, root.ToJsonString());

        var e = Assert.Throws<ContentException>(() => BoosterCatalog.Load(folder));
        Assert.Equal("content/boosters/boosters.json: " + problem, e.Message);
    }

    /// <summary>
    /// The first text is valid JSON of the wrong shape, the second is cut off. Only the start of
    /// the message is compared, so details after it may vary.
    /// </summary>
    [Theory]
    [InlineData("{}", "content/boosters/boosters.json: expected a list of booster records")]
    [InlineData("[1", "content/boosters/boosters.json: not valid JSON")]
    public void A_file_that_is_not_a_list_of_records_is_refused(string text, string start)
    {
        File.WriteAllText(FilePath, text);

        Assert.StartsWith(start, Assert.Throws<ContentException>(() => BoosterCatalog.Load(folder)).Message, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
