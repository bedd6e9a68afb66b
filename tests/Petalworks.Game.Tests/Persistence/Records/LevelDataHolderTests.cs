/*
 * Covers the life of the nine location records: defaults for a new player, loading stored texts,
 * saving, resetting, and setting aside a text that cannot be read. Init fills the static
 * LevelDataHolder.levels from PData, so stored texts have to be set before it is called. Each test
 * gets an empty store from its PersistenceScope.
 */
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;

namespace Petalworks.Tests.Persistence.Records;

public sealed class LevelDataHolderTests : IDisposable
{
    private readonly PersistenceScope scope = new();

    [Fact]
    public void A_new_player_has_nine_records_and_only_the_first_house_starts_without_its_first_line()
    {
        LevelDataHolder.Init();

        Assert.Equal(Enumerable.Range(0, 9), LevelDataHolder.levels.Keys);
        Assert.Equal(0, LevelDataHolder.GetLevelData(0).levels[0].level);
        // Locations 1 to 8 start with their first line at level 1; only location 0 starts at 0.
        Assert.All(Enumerable.Range(1, 8), i => Assert.Equal(1, LevelDataHolder.GetLevelData(i).levels[0].level));
        Assert.All(LevelDataHolder.levels.Values, r => Assert.Equal((1, 1), (r.liftLevel, r.shopLevel)));
    }

    [Fact]
    public void A_stored_text_replaces_the_whole_default_record()
    {
        var stored = new LevelData { liftLevel = 9 };
        PData.SetString("LocationLevelJson_3", LevelDataJson.Serialize(stored));

        LevelDataHolder.Init();

        Assert.Equal(9, LevelDataHolder.GetLevelData(3).liftLevel);
        // Location 3 would have 1 here by default. The stored record holds 0, which shows that the
        // two are not merged.
        Assert.Equal(0, LevelDataHolder.GetLevelData(3).levels[0].level);
    }

    [Fact]
    public void Saving_writes_every_record_and_resets_start_from_plain_defaults()
    {
        LevelDataHolder.Init();
        LevelDataHolder.GetLevelData(2).playerScore = 5;
        LevelDataHolder.GetLevelData(8).playerScore = 7;
        LevelDataHolder.GetLevelData(8).liftLevel = 4;
        // The total is summed over the records: 5 + 7 = 12.
        Assert.Equal(12, LevelDataHolder.PlayerScores);

        LevelDataHolder.SaveLevels();
        Assert.All(Enumerable.Range(0, 9), i => Assert.True(PData.Data.ContainsKey($"LocationLevelJson_{i}")));
        Assert.Equal(4, LevelDataJson.Deserialize(PData.GetString("LocationLevelJson_8")!).liftLevel);

        // Only location 8 is reset: its 7 points go and the 5 of location 2 stay. Its first line
        // drops to 0, the plain default, not to the 1 that Init gives a new player.
        LevelDataHolder.ResetEventLevel();
        Assert.Equal(1, LevelDataHolder.GetLevelData(8).liftLevel);
        Assert.Equal(0, LevelDataHolder.GetLevelData(8).levels[0].level);
        Assert.Equal(5, LevelDataHolder.PlayerScores);

        LevelDataHolder.ResetLevels();
        Assert.All(LevelDataHolder.levels.Values, r => Assert.Equal(0, r.levels[0].level));
    }

    [Fact]
    public void An_unknown_location_fails_with_its_index()
    {
        LevelDataHolder.Init();
        // The keys end at 8, so 9 is the first index without a record.
        Assert.Equal("Has not member with this key: 9", Assert.Throws<KeyNotFoundException>(() => LevelDataHolder.GetLevelData(9)).Message);
    }

    /// <summary>
    /// The rows are broken JSON, a list in place of an object, text where a number belongs, and a
    /// level too large for an int.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"liftLevel":"high"}""")]
    [InlineData("""{"levels":[{"level":99999999999}]}""")]
    public void An_unreadable_record_is_kept_aside_and_the_house_starts_afresh(string text)
    {
        PData.SetString("LocationLevelJson_4", text);

        LevelDataHolder.Init();
        // The second Init must not set the same text aside again, which is why no key ending in
        // Unreadable2 may appear.
        LevelDataHolder.Init();

        Assert.Equal(1, LevelDataHolder.GetLevelData(4).liftLevel);
        // Level 1 is the new player's default for this location, so the house restarts from that
        // and not from a plain record.
        Assert.Equal(1, LevelDataHolder.GetLevelData(4).levels[0].level);
        Assert.Equal(text, PData.GetString("LocationLevelJson_4_Unreadable"));
        Assert.False(PData.Data.ContainsKey("LocationLevelJson_4_Unreadable2"));
        Assert.True(scope.Logged("location 4 is unreadable"));
    }

    public void Dispose() => scope.Dispose();
}
