/*
 * Checks that damaged content is refused with a message that leads to the exact spot. The
 * constructor copies the shipped content into a temporary folder of its own, a test spoils one
 * thing there through EditLines, EditJson or a direct file operation, and Load then expects a
 * ContentException. Messages name files under content/ wherever the folder really lies. Because
 * the copy is otherwise intact, the one change has to be the cause of the error.
 */
using System.Text.Json.Nodes;
using Petalworks.Core;

namespace Petalworks.Tests.Core.Content;

public sealed class BrokenContentTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petalworks-content-" + Guid.NewGuid().ToString("N"));

    public BrokenContentTests()
    {
        var shipped = ContentFolder.Locate();
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders such as lines and stages, which must exist before
            // a file can be copied into them.
            var target = Path.Combine(folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_bad_number_in_a_table_names_the_file_row_level_and_field()
    {
        // Row numbers in messages equal the index in this list, counted from 0. Two rows stand
        // before the levels, so level 11 is at index 12.
        EditLines("lines/Tier7.csv", rows => rows[12] = "\"11\",\"abc\",\"5\"");
        var e = Load();
        Assert.Equal("content/lines/Tier7.csv: row 12 (level 11): field cost: 'abc' is not a number", e.Message);
        Assert.Equal(("content/lines/Tier7.csv", "row 12 (level 11)", "cost"), (e.File, e.Record, e.Field));
    }

    [Fact]
    public void A_bad_settings_cell_of_a_table_names_row_1()
    {
        // Puts an x in front of the shipped price, whatever it is, which is why only the start of
        // the message is compared.
        EditLines("lines/Tier2.csv", rows => rows[1] = rows[1].Replace("\"Line price\",\"", "\"Line price\",\"x", StringComparison.Ordinal));
        Assert.StartsWith("content/lines/Tier2.csv: row 1: field linePrice: 'x", Load().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_short_table_is_refused()
    {
        // Keeps indexes 0 to 100: two leading rows and the levels 1 to 99, hence the 99 in the
        // message.
        EditLines("lines/Tier5.csv", rows => rows.RemoveRange(101, rows.Count - 101));
        Assert.StartsWith("content/lines/Tier5.csv: level table: field lineStats: has 99 level rows", Load().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_falling_income_is_refused()
    {
        // The cells are level, cost and income. An income of 1 at level 39 lies below that of
        // level 38.
        EditLines("lines/Tier3.csv", rows => rows[40] = "\"39\",\"5\",\"1\"");
        Assert.Equal("content/lines/Tier3.csv: row 40 (level 39): field income: must not fall below the level before", Load().Message);
    }

    [Fact]
    public void A_missing_field_names_the_record_and_field()
    {
        // The array counts from 0 but tiers count from 1, so index 2 is reported as tier 3.
        EditJson("lines/tiers.json", root => root[2]!.AsObject().Remove("baseMoveSpeed"));
        Assert.Equal("content/lines/tiers.json: tier 3: field baseMoveSpeed: missing", Load().Message);
    }

    [Fact]
    public void A_misspelt_field_is_refused()
    {
        EditJson("stages/lift.json", root => root["speed"] = 3);
        Assert.Equal("content/stages/lift.json: lift: field speed: unknown field", Load().Message);
    }

    [Fact]
    public void A_text_where_a_number_belongs_is_refused()
    {
        // Prestige steps are reported by their index from 0, unlike tiers, so index 2 is step 2.
        EditJson("prestige.json", root => root[2]!["prestigePrice"] = "abc");
        Assert.Equal("content/prestige.json: step 2: field prestigePrice: 'abc' is not a number", Load().Message);
    }

    [Fact]
    public void A_bad_colour_names_its_index()
    {
        EditJson("settings.json", root => root["itemsQualityColors"]![2] = "blue");
        Assert.Equal("content/settings.json: settings: field itemsQualityColors[2]: 'blue' is not a colour \"#RRGGBB\"", Load().Message);
    }

    [Fact]
    public void A_short_postfix_list_is_refused()
    {
        // Removes the last of the 103 entries.
        EditJson("settings.json", root => root["mFloatPostfixes"]!.AsArray().RemoveAt(102));
        Assert.StartsWith("content/settings.json: settings: field mFloatPostfixes: has 102 entries; 103 are needed", Load().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_first_line_a_new_player_cannot_afford_is_refused()
    {
        // Replaces the shipped price of 10. If that price changes in the content, the text is not
        // found, nothing is edited and the test fails because no exception comes.
        EditLines("lines/Tier1.csv", rows => rows[1] = rows[1].Replace("\"Line price\",\"10\"", "\"Line price\",\"25\"", StringComparison.Ordinal));
        Assert.StartsWith("content/lines/Tier1.csv: row 1: field linePrice: 25 is more than the 20", Load().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_repeated_sprite_is_refused()
    {
        // Index 4 is tier 5, which now claims the picture of tier 2. The error is reported at the
        // later of the two.
        EditJson("lines/tiers.json", root => root[4]!["flowerSprite"] = "flower_2");
        Assert.Equal("content/lines/tiers.json: tier 5: field flowerSprite: 'flower_2' is already used by tier 2", Load().Message);
    }

    /// <summary>
    /// A missing table also names the tier that asks for it, while the two JSON files are reported
    /// by name alone.
    /// </summary>
    [Theory]
    [InlineData("lines/Tier12.csv", "content/lines/Tier12.csv: missing (the table of tier 12 in content/lines/tiers.json)")]
    [InlineData("settings.json", "content/settings.json: missing")]
    [InlineData("stages/shop.json", "content/stages/shop.json: missing")]
    public void A_missing_file_is_named(string file, string message)
    {
        File.Delete(Path.Combine(folder, file));
        Assert.Equal(message, Load().Message);
    }

    [Fact]
    public void Broken_json_names_the_file()
    {
        // The array breaks off after a comma. The parser's own words follow the prefix, so they
        // are not compared.
        File.WriteAllText(Path.Combine(folder, "prestige.json"), "[{\"prestigeMultiplier\": 1,");
        Assert.StartsWith("content/prestige.json: not valid JSON: ", Load().Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Call this after the damage is done, as it reads the folder anew. Throws accepts only
    /// ContentException itself, so another exception type fails the test.
    /// </summary>
    private ContentException Load() => Assert.Throws<ContentException>(() => ContentPack.Load(folder));

    private void EditLines(string file, Action<List<string>> edit)
    {
        var path = Path.Combine(folder, file);
        // Splitting and joining on the same character keeps the untouched rows and the final line
        // break as they were.
        var rows = File.ReadAllText(path).Split('\n').ToList();
        edit(rows);
        File.WriteAllText(path, string.Join('\n', rows));
    }

    private void EditJson(string file, Action<JsonNode> edit)
    {
        var path = Path.Combine(folder, file);
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        edit(root);
        File.WriteAllText(path, root.ToJsonString());
    }
}
