/*
 * Stores each request as plain text in call order, so tests compare exact strings, while PanelOpen
 * lets a test decide what the game hears when it asks whether a panel is open.
 */
using Petalworks.Core.Controllers;
using Petalworks.Core.Services;

namespace Petalworks.Tests.Core.GameLoop;

/// <summary>A main screen that only notes what it was asked to show.</summary>
public sealed class RecordingUi : IGameUi
{
    public List<string> Requests { get; } = [];

    public bool PanelOpen { get; set; }

    public bool IsAnyUiOrPanel() => PanelOpen;

    public void OpenUpgradePanel(BaseController controller) => Requests.Add("upgrade " + controller.Name);

    /// <summary>
    /// Leaves no entry, so a refresh does not disturb tests that compare the list.
    /// </summary>
    public void RefreshUpgradePanel(BaseController controller)
    {
    }

    /// <summary>
    /// Invariant formatting keeps the text the same under any machine culture.
    /// </summary>
    public void OpenSmallHardShop(int missing) => Requests.Add("small shop " + missing.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void OpenShopFromLineSeller() => Requests.Add("shop");

    public void CloseAllPanels() => Requests.Add("close");

    public void ShowSocialLoginPanel() => Requests.Add("social login");

    public void OpenDataSettings() => Requests.Add("data settings");
}
