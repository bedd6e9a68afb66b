
/*
 * Checks when fast boost offers appear, how long they stay and what holds them back. The tests
 * play a location second by second and note the seconds at which the offer icon shows. That list
 * of seconds is then cut into runs, whose starts give the gaps between offers and whose sizes give
 * how long each one stayed.
 */
namespace Petalworks.Tests.Boosters.FastBoosts;

public sealed class FastBoostOfferTests
{
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void Offers_come_once_three_lines_are_bought_and_never_in_the_tutorial(int lines, bool tutorial, bool offered)
    {
        using var location = new BoostedLocation(lines) { Tutorial = tutorial };

        // The first offer may take up to 121 seconds, so 130 is long enough for an empty list to
        // mean that no offer is coming.
        var shown = ShownSeconds(location, 130);

        Assert.Equal(offered, shown.Count > 0);
    }

    [Fact]
    public void The_first_offer_comes_within_two_minutes_then_one_every_two_minutes_for_thirty_seconds_however_many_lines_follow()
    {
        using var location = new BoostedLocation(3);

        var first = ShownSeconds(location, 200);
        location.BuyLines(4, 8);
        // The second recording counts from 1 again, so 200 is added to put both on one time line:
        // its second 5 becomes 205.
        var later = ShownSeconds(location, 400).Select(second => second + 200).ToList();
        var starts = Starts([.. first, .. later]);

        Assert.InRange(starts[0], 15, 121);
        Assert.All(starts.Zip(starts.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 119, 121));
        // The last offer may be cut short by the end of the recording, so its length is not
        // judged.
        Assert.All(Lengths([.. first, .. later]).SkipLast(1), length => Assert.InRange(length, 29, 31));
    }

    [Fact]
    public void A_location_reopened_with_three_lines_offers_boosts_without_a_new_purchase()
    {
        var folder = Directory.CreateTempSubdirectory("petalworks-offers-").FullName;
        try
        {
            using (var first = new BoostedLocation(3, folder))
            {
                first.Location.Host.Pause();
            }

            // Buys no lines itself, so the three it needs for an offer can only come from the
            // shared folder.
            using var second = new BoostedLocation(0, folder);

            Assert.NotEmpty(ShownSeconds(second, 125));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_unanswered_offer_counts_down_its_dial_and_goes()
    {
        using var location = new BoostedLocation(3);
        var boost = BoostedLocation.FastBoost;
        boost.ShowBoostIcon();

        location.Play(15);
        // Half of the thirty seconds has gone, so the dial stands near 0.5. Sixteen more seconds
        // make 31, just past the end.
        var dial = boost.timeProgressImage!.FillAmount;
        location.Play(16);

        Assert.InRange(dial, 0.45f, 0.55f);
        Assert.False(boost.shiningIcon!.ActiveSelf);
        Assert.False(Petalworks.Boosters.FastBoosts.FastBoostController.IsBoosted);
    }

    /// <summary>The whole seconds, counted from now, at which the offer icon shows.</summary>
    private static List<int> ShownSeconds(BoostedLocation location, int seconds)
    {
        var shown = new List<int>();
        for (var s = 0; s < seconds; s++)
        {
            location.Play(1);
            if (BoostedLocation.FastBoost.shiningIcon!.ActiveSelf)
            {
                shown.Add(s + 1);
            }
        }

        return shown;
    }

    /// <summary>
    /// A second starts a run when the one before it is missing: 20, 21, 22, 140 gives 20 and 140.
    /// </summary>
    private static List<int> Starts(List<int> shown) => [.. shown.Where((second, i) => i == 0 || shown[i - 1] != second - 1)];

    private static List<int> Lengths(List<int> shown)
    {
        var starts = Starts(shown);
        // The window of 60 seconds is longer than one offer and shorter than the gap to the next,
        // so it counts exactly one run.
        return [.. starts.Select(start => shown.Count(second => second >= start && second < start + 60))];
    }
}
