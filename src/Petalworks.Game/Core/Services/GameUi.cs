/*
 * Passes requests from the production core to the main screen held in Current, so callers need no
 * null check of their own. Without a screen, the methods that open or show something write a log
 * line and return. The query answers false, and refreshing or closing does nothing and logs
 * nothing.
 */
using Petalworks.Core.Controllers;
using Petalworks.Platform;

namespace Petalworks.Core.Services;

/// <summary>The main screen of the running scene, or none; requests while it is absent are logged and dropped.</summary>
public static class GameUi
{
    /// <summary>
    /// Read anew on each call, so replacing it or setting it to null takes effect with the next
    /// request.
    /// </summary>
    public static IGameUi? Current { get; set; }

    /// <summary>With no main screen there is no panel that could be open.</summary>
    public static bool IsAnyUiOrPanel() => Current?.IsAnyUiOrPanel() ?? false;

    public static void OpenUpgradePanel(BaseController controller)
    {
        if (Current is null)
        {
            DevLog.Log("No upgrade panel in this scene");
            return;
        }

        Current.OpenUpgradePanel(controller);
    }

    /// <summary>
    /// Silent without a screen, since no panel can then be showing the controller.
    /// </summary>
    public static void RefreshUpgradePanel(BaseController controller) => Current?.RefreshUpgradePanel(controller);

    /// <summary>
    /// The argument is the shortfall and not the price: HardCashPayment passes 30 when the price is
    /// 50 and the player has 20.
    /// </summary>
    public static void OpenSmallHardShop(int missing)
    {
        if (Current is null)
        {
            DevLog.Log("No shop in this scene; hard cash missing: " + missing.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        Current.OpenSmallHardShop(missing);
    }

    public static void OpenShopFromLineSeller()
    {
        if (Current is null)
        {
            DevLog.Log("No shop in this scene");
            return;
        }

        Current.OpenShopFromLineSeller();
    }

    /// <summary>
    /// With no screen there is nothing to close, so this is not logged.
    /// </summary>
    public static void CloseAllPanels() => Current?.CloseAllPanels();

    public static void ShowSocialLoginPanel()
    {
        if (Current is null)
        {
            DevLog.Log("No social login panel in this scene");
            return;
        }

        Current.ShowSocialLoginPanel();
    }

    public static void OpenDataSettings()
    {
        if (Current is null)
        {
            DevLog.Log("No data settings in this scene");
            return;
        }

        Current.OpenDataSettings();
    }
}
