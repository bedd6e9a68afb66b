/*
 * Checks the loader of manager types against the shipped content file and against broken versions
 * of it. Load reads the file from a content root, while Parse takes the JSON text and a name to
 * use in messages. The broken cases start from the shipped file and spoil one field, so the exact
 * message shows that the loader points at the right file, record and field.
 */
using System.Text.Json.Nodes;
using Petalworks.Core;
using Petalworks.Managers;

namespace Petalworks.Tests.Managers;

public sealed class ManagerTypesContentTests
{
    /// <summary>
    /// The content folder is expected beside the test binaries, so the build has to copy it there.
    /// </summary>
    private static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_shipped_types_load_one_per_skill_with_a_factor_that_grows_with_the_level()
    {
        var types = ManagerTypesContent.Load(ContentRoot);

        // The order matters as well as the set: the types must come out as Cost, Speed, Work,
        // Capacity.
        Assert.Equal([ManagerSkill.Cost, ManagerSkill.Speed, ManagerSkill.Work, ManagerSkill.Capacity], types.Select(t => t.Type));
        foreach (var type in types)
        {
            // Cost lowers the price, the others raise their value: every level is a better manager.
            var sign = type.Type == ManagerSkill.Cost ? -1 : 1;
            // Starts at 2 because each level is compared with the one below.
            for (var level = 2; level <= ManagerEntity.MaxLevel; level++)
            {
                // For Cost a fall from 0.8 to 0.7 gives -1 × -0.1, which is above 0; for the
                // others the factor itself must rise.
                Assert.True(sign * (type.BoostPercentage(level) - type.BoostPercentage(level - 1)) > 0, type.SkillName);
            }
        }
    }

    /// <summary>
    /// A null value removes the field. A base of -5 is reported under boostLevelModifiers, because
    /// the check is on base plus modifier at level 1. Work time needs 9 modifiers, one per level,
    /// and recharge needs 10.
    /// </summary>
    [Theory]
    [InlineData("type", "\"NONE\"", "type: 'NONE' is not one of Cost, Speed, Work, Capacity")]
    [InlineData("type", "\"Cost\"", "type: Cost has a type already")]
    [InlineData("skillName", "\"\"", "skillName: must not be empty")]
    [InlineData("baseBoost", "\"fast\"", "baseBoost: 'fast' is not a number")]
    [InlineData("baseBoost", "-5", "boostLevelModifiers: the factor must stay above 0 at level 1")]
    [InlineData("workSecondsBase", "1.5", "workSecondsBase: a number is not a whole number")]
    [InlineData("workSecondsBase", "-200", "workSecondsLevelModifiers: the work time must stay above 0 s at level 1")]
    [InlineData("workSecondsLevelModifiers", "[1, 2]", "workSecondsLevelModifiers: has 2 entries; 9 are needed")]
    [InlineData("workSecondsLevelModifiers", "[1, 2, 3.5, 4, 5, 6, 7, 8, 9]", "workSecondsLevelModifiers[2]: 3.5 is not a whole number")]
    [InlineData("rechargeSecondsLevelModifiers", "[0, 0, 0, 0, 0, 0, 0, 0, 0]", "rechargeSecondsLevelModifiers: has 9 entries; 10 are needed")]
    [InlineData("colors", "[\"#FF0000\", \"red\"]", "colors[1]: 'red' is not a colour \"#RRGGBB\"")]
    [InlineData("sleepFace", null, "sleepFace: missing")]
    [InlineData("skillColour", "\"#FF0000\"", "skillColour: unknown field")]
    public void A_broken_record_names_the_file_the_record_and_the_field(string field, string? json, string message)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentRoot, ManagerTypesContent.FileName)))!;
        // The second record is edited, so giving it the type Cost collides with the Cost record
        // ahead of it.
        var record = root[1]!.AsObject();
        if (json is null)
        {
            record.Remove(field);
        }
        else
        {
            // The value is parsed as JSON, which is why text values in the rows carry their own
            // escaped quotes.
            record[field] = JsonNode.Parse(json);
        }

        // The path only labels the messages; Parse gets its text directly and no such file has to
        // exist.
        var e = Assert.Throws<ContentException>(() => ManagerTypesContent.Parse(root.ToJsonString(), "content/managers/test.json"));

        Assert.Equal("content/managers/test.json: managerTypes[1]: field " + message, e.Message);
    }

    /// <summary>
    /// An empty list is valid JSON but leaves all four skills without a type, so each of them is
    /// named.
    /// </summary>
    [Theory]
    [InlineData("[]", "content/managers/test.json: no manager type for Cost, Speed, Work, Capacity")]
    [InlineData("{ \"managerTypes\": [] }", "content/managers/test.json: expected a list of manager types, found an object")]
    [InlineData("[", "content/managers/test.json: not valid JSON")]
    public void A_broken_file_says_what_is_wrong(string json, string message)
    {
        var e = Assert.Throws<ContentException>(() => ManagerTypesContent.Parse(json, "content/managers/test.json"));

        // Only the start is compared, which leaves room for further detail after the message.
        Assert.StartsWith(message, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The temp folder holds no content, and the message names the file by its content path rather
    /// than by the folder searched.
    /// </summary>
    [Fact]
    public void A_missing_file_is_named() =>
        Assert.Equal("content/managers/managerTypes.json: missing", Assert.Throws<ContentException>(() => ManagerTypesContent.Load(Path.GetTempPath())).Message);
}
