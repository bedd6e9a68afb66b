/*
 * Checks where a rating leads: three stars open the thank-you block inside the popup, while four
 * or five close it and go to the store. The constructor replaces the static store call with a
 * counter and opens the popup, so each case starts with no star chosen.
 */
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.GameLoop;

public sealed class RatingPopupTests : IDisposable
{
    private readonly LocationFixture location = new();
    private int storeVisits;

    public RatingPopupTests()
    {
        StoreReview.OpenRating = () => storeVisits++;
        location.Game.OpenRatingPopup();
    }

    public void Dispose()
    {
        StoreReview.OpenRating = null;
        location.Dispose();
    }

    [Theory]
    [InlineData(3, "Rate", true, 0)]
    [InlineData(4, "Rate", false, 1)]
    [InlineData(5, "Rate in Store", false, 1)]
    public void Stars_choose_between_the_thank_you_block_and_the_store(int stars, string label, bool lowBlock, int visits)
    {
        var game = location.Game;
        Assert.False(game.rateButton!.Interactable);

        // Star buttons are indexed from zero, so three stars is element 2.
        location.Host.Tap(game.rateStars[stars - 1]);
        Assert.Equal((true, label), (game.rateButton.Interactable, game.rateButtonText!.Text));
        location.Host.Tap(game.rateButton);

        Assert.Equal(lowBlock, game.rateLowBlock!.ActiveInHierarchy);
        Assert.Equal(lowBlock, game.rateUsPopup!.ActiveInHierarchy);
        Assert.Equal(visits, storeVisits);
        // The rating counts as given in every case, even when the store is not visited.
        Assert.True(PlayerData.IsApplicationRated);
    }
}
