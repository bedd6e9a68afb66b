using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.GameLoop;

public partial class GameManager
{
    /// <summary>From this many stars the player is sent to the store's rating.</summary>
    public const int StoreRatingStars = 4;

    public const int MaxStars = 5;

    public SceneObject? rateUsPopup;
    public List<Button> rateStars = [];
    public Button? rateButton;
    public Label? rateButtonText;
    public SceneObject? rateLowBlock;
    public SceneObject? rateBlock;
    public int currentStars;

    /// <summary>Opens the rating popup with no stars chosen and its rate button off.</summary>
    public void OpenRatingPopup()
    {
        currentStars = 0;
        if (rateButton is not null)
        {
            rateButton.Interactable = false;
        }

        rateLowBlock?.SetActive(false);
        rateBlock?.SetActive(true);
        rateUsPopup?.SetActive(true);
    }

    public void ChangeStars(int stars)
    {
        if (rateButton is not null)
        {
            rateButton.Interactable = true;
        }

        if (rateButtonText is not null)
        {
            rateButtonText.Text = stars < MaxStars ? "Rate" : "Rate in Store";
        }

        currentStars = stars;
    }

    /// <summary>Few stars show the low-rating block; four or five send the player to the store. Either way the game counts as rated.</summary>
    public void RateGame()
    {
        if (currentStars < StoreRatingStars)
        {
            rateBlock?.SetActive(false);
            rateLowBlock?.SetActive(true);
        }
        else
        {
            StoreReview.Open();
            rateUsPopup?.SetActive(false);
        }

        PlayerData.IsApplicationRated = true;
    }

    /// <summary>Opens the data-consent settings.</summary>
    public void OpenDataSettings() => GameUi.OpenDataSettings();
}
