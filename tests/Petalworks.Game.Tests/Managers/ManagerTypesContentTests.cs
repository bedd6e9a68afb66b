using System.Text.Json.Nodes;
using Petalworks.Managers;

namespace Petalworks.Tests.Managers;

public sealed class ManagerTypesContentTests
{
    private static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_shipped_types_load_one_per_skill_with_a_factor_that_grows_with_the_level()
    {
        var types = ManagerTypesContent.Load(ContentRoot);

        Assert.Equal([ManagerSkill.Cost, ManagerSkill.Speed, ManagerSkill.Work, ManagerSkill.Capacity], types.Select(t => t.Type));
        foreach (var type in types)
        {
            // Cost lowers the price, the others raise their value: every level is a better manager.
            var sign = type.Type == ManagerSkill.Cost ? -1 : 1;
            for (var level = 2; level <= ManagerEntity.MaxLevel; level++)
            {
                Assert.True(sign * (type.BoostPercentage(level) - type.BoostPercentage(level - 1)) > 0, type.SkillName);
            }
        }
    }

    [Theory]
    [InlineData("type", "\"NONE\"", "managerTypes[1]: type must be one of Cost, Speed, Work, Capacity")]
    [InlineData("type", "\"Cost\"", "managerTypes[1]: type repeats Cost")]
    [InlineData("skillName", "\"\"", "managerTypes[1]: skillName must be a non-empty text")]
    [InlineData("baseBoost", "\"fast\"", "managerTypes[1]: baseBoost must be a number")]
    [InlineData("baseBoost", "-5", "managerTypes[1]: boostLevelModifiers gives a factor of 0 or less at level 1")]
    [InlineData("workSecondsBase", "1.5", "managerTypes[1]: workSecondsBase must be a whole number")]
    [InlineData("workSecondsLevelModifiers", "[1, 2]", "managerTypes[1]: workSecondsLevelModifiers needs at least 9 entries, found 2")]
    [InlineData("rechargeSecondsLevelModifiers", "[0, 0, 0, 0, 0, 0, 0, 0, 0]", "managerTypes[1]: rechargeSecondsLevelModifiers needs at least 10 entries, found 9")]
    [InlineData("colors", "[\"red\", \"#FF0000\", \"#FF0000\", \"#FF0000\", \"#FF0000\", \"#FF0000\", \"#FF0000\", \"#FF0000\", \"#FF0000\", \"#FF0000\"]", "managerTypes[1]: colors holds a colour that is not #RRGGBB or #RRGGBBAA")]
    [InlineData("sleepFace", null, "managerTypes[1]: sleepFace is missing")]
    public void A_broken_record_names_the_file_the_record_and_the_field(string field, string? json, string message)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentRoot, ManagerTypesContent.FileName)))!;
        var record = root["managerTypes"]![1]!.AsObject();
        if (json is null)
        {
            record.Remove(field);
        }
        else
        {
            record[field] = JsonNode.Parse(json);
        }

        var e = Assert.Throws<ManagerContentException>(() => ManagerTypesContent.Parse(root.ToJsonString(), "managers/test.json"));

        Assert.Equal("managers/test.json: " + message, e.Message);
    }

    [Theory]
    [InlineData("{ \"managerTypes\": [] }", "managers/test.json: managerTypes: type missing Cost, Speed, Work, Capacity")]
    [InlineData("[1, 2]", "managers/test.json: -: file needs an array \"managerTypes\"")]
    [InlineData("{ \"managerTypes\": [", "managers/test.json: -: file is not JSON")]
    public void A_broken_file_says_what_is_wrong(string json, string message)
    {
        var e = Assert.Throws<ManagerContentException>(() => ManagerTypesContent.Parse(json, "managers/test.json"));

        Assert.StartsWith(message, e.Message, StringComparison.Ordinal);
    }
}
