using Petalworks.Core.Controllers;

namespace Petalworks.Core.Services;

/// <summary>What the production core asks of the main screen's panels.</summary>
public interface IGameUi
{
    bool IsAnyUiOrPanel();

    void OpenUpgradePanel(BaseController controller);

    /// <summary>Refreshes the upgrade panel when it shows <paramref name="controller"/>.</summary>
    void RefreshUpgradePanel(BaseController controller);

    /// <summary>Opens the small hard-currency shop for a shortfall.</summary>
    void OpenSmallHardShop(int missing);

    /// <summary>Opens the game shop from a line seller.</summary>
    void OpenShopFromLineSeller();

    void CloseAllPanels();

    /// <summary>Offers the social login (after the third and fifth line of a new player's first house).</summary>
    void ShowSocialLoginPanel();

    /// <summary>Opens the data-consent settings.</summary>
    void OpenDataSettings();
}
