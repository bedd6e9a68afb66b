namespace Petalworks.Ui.Main;

/// <summary>The store-rating popup.</summary>
public interface IRatingPopup
{
    /// <summary>Opens it with no stars chosen and its rate button off.</summary>
    void ShowRatingPopup();
}
