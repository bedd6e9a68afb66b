/*
 * Checks how location records and line pictures are read from JSON, and that bad content is
 * refused with a ContentException. The first test loads the real content folder, while the others
 * write a single file into a temporary folder or leave it missing. That folder is made for each
 * test case and deleted by Dispose, so no case sees another's file.
 */
using Petalworks.Core;
using Petalworks.Locations;

namespace Petalworks.Tests.Locations;

public sealed class LocationContentTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-locations-").FullName;

    /// <summary>
    /// File.WriteAllText does not create missing directories, so the subfolder has to exist before
    /// a test writes its record.
    /// </summary>
    public LocationContentTests() => Directory.CreateDirectory(Path.Combine(folder, "locations"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_shipped_first_location_plays_in_the_main_scene_with_the_unmarked_currency()
    {
        var location = LocationContent.Load(ContentFolder.Locate(), 0);
        var view = LocationContent.LoadLineView(ContentFolder.Locate(), 0);

        Assert.Equal((0, "", "MainScene"), (location.LocationIndex, location.ProduceSoftPostfix, location.SceneName));
        Assert.Empty(location.Prices);
        Assert.Equal(1, view.levels[0]);
        // The last step reached counts: level 30 gives the third pot. Level 0 lies below the first
        // threshold, 1, and so has no step at all.
        Assert.Equal(view.potSprites[2], view.StepAt(30)!.Value.pot);
        Assert.Null(view.StepAt(0));
    }

    /// <summary>
    /// Each record has one fault: an index of 3 in the file for location 0, an unknown field, a
    /// negative price inside costs, or no costs. A nested field is reported by its own name, price,
    /// without its path.
    /// </summary>
    [Theory]
    [InlineData("""{"locationName":"A","locationIndex":3,"costs":[],"produceSoftPostfix":"","produceCashIcon":"c","hardPrice":0}""", "locationIndex")]
    [InlineData("""{"locationName":"A","locationIndex":0,"costs":[],"produceSoftPostfix":"","produceCashIcon":"c","hardPrice":0,"colour":1}""", "colour")]
    [InlineData("""{"locationName":"A","locationIndex":0,"costs":[{"price":-1,"costSoftPostfix":"B","priceCashIcon":"c"}],"produceSoftPostfix":"","produceCashIcon":"c","hardPrice":0}""", "price")]
    [InlineData("""{"locationName":"A","locationIndex":0,"produceSoftPostfix":"","produceCashIcon":"c","hardPrice":0}""", "costs")]
    public void A_broken_location_record_is_refused_with_the_field_named(string json, string field)
    {
        File.WriteAllText(Path.Combine(folder, LocationContent.FileName(0)), json);

        var error = Assert.Throws<ContentException>(() => LocationContent.Load(folder, 0));

        Assert.Equal(field, error.Field);
        Assert.Equal(LocationContent.FileName(0), error.File);
    }

    /// <summary>
    /// Thresholds must strictly rise, so a repeated 10 is refused. Colours must be in the hex form,
    /// and one colour for three levels is too few.
    /// </summary>
    [Theory]
    [InlineData("[1,10,10]", "[\"#FFFFFF\",\"#FFFFFF\",\"#FFFFFF\"]", "levels")]
    [InlineData("[1,10,20]", "[\"#FFFFFF\",\"red\",\"#FFFFFF\"]", "colors")]
    [InlineData("[1,10,20]", "[\"#FFFFFF\"]", "colors")]
    public void Line_pictures_with_falling_thresholds_or_bad_colours_are_refused(string levels, string colors, string field)
    {
        // The doubled dollar sign keeps single braces as plain JSON; only the double braces are
        // filled in.
        File.WriteAllText(Path.Combine(folder, LocationContent.LineViewFileName(0)), $$"""
            {"levels":{{levels}},"potSprites":["a","b","c"],"pot2Sprites":["a","b","c"],"colors":{{colors}},"cupboardSprites":["a","b","c"],
             "floorLines":["f"],"floorNum":["n"],"liftFrame":["l"],"liftBack":["b"],"workScissor_t":["t"],"workScissor_b":["b"]}
            """);

        Assert.Equal(field, Assert.Throws<ContentException>(() => LocationContent.LoadLineView(folder, 0)).Field);
    }

    [Fact]
    public void A_missing_location_file_says_which()
    {
        var error = Assert.Throws<ContentException>(() => LocationContent.Load(folder, 4));
        Assert.Contains("location4.json", error.Message, StringComparison.Ordinal);
    }
}
