using System.Collections;
using Petalworks.Core.Controllers;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Audio;

namespace Petalworks.Ui.Main;

// Opening and closing panels.
public sealed partial class UiManager
{
    /// <summary>The animator flag a panel plays its closing on.</summary>
    public const string CloseFlag = "close";

    /// <summary>How long a panel's closing plays before it hides.</summary>
    public const float CloseSeconds = 1f / 6f;

    public Panel settingsPanel = null!;
    public Animator? settingsPanelAnimator;
    public Button? loginButton;
    public Button? logoutButton;
    public bool isClosingCustomPanel;

    /// <summary>
    /// The back key: closes the topmost visible panel; false when none shows or the top one must be answered with its
    /// own buttons (a panel without a closing animator, such as the offline income, which would lose the income).
    /// </summary>
    public static bool CloseTopPanel()
    {
        if (instance?.allPanels.FindLast(p => p.ActiveInHierarchy) is not { } top || FindAnimator(top) is not { } animator)
        {
            return false;
        }

        instance.ClosePanel(animator);
        return true;
    }

    /// <summary>Plays the panel's closing, then hides it; one panel closes at a time.</summary>
    public void ClosePanel(Animator? panelAnimator)
    {
        if (isClosingCustomPanel || panelAnimator is null)
        {
            return;
        }

        isClosingCustomPanel = true;
        panelAnimator.SetBool(CloseFlag, true);
        StartCoroutine(HideAfterClosing(panelAnimator));
    }

    /// <summary>Hides every panel of <see cref="panels"/> at once.</summary>
    public void CloseAllPanels()
    {
        foreach (var panel in panels)
        {
            panel.SetActive(false);
        }
    }

    public void OpenSettingsPanel()
    {
        var online = Device.InternetReachability != NetworkReachability.NotReachable;
        var loggedIn = PlayerData.IsFacebookLogInIsInUse;
        if (loginButton is not null)
        {
            loginButton.Interactable = online;
            loginButton.SetActive(!loggedIn);
        }

        if (logoutButton is not null)
        {
            logoutButton.Interactable = online;
            logoutButton.SetActive(loggedIn);
        }

        settingsPanel.SetActive(true);
        AudioController.CommonButton();
    }

    public void SetLocationName(string nameStr)
    {
        if (shopNameText is not null)
        {
            shopNameText.Text = nameStr;
        }
    }

    void IGameUi.RefreshUpgradePanel(BaseController controller)
    {
        if (ReferenceEquals(controller, currentBaseController) && IsUpgradePanelShown)
        {
            UpdateUpgradeView();
        }
    }

    private static Animator? FindAnimator(SceneObject panel)
    {
        foreach (var child in panel.Children)
        {
            if (child is Animator animator)
            {
                return animator;
            }
        }

        return null;
    }

    private IEnumerator HideAfterClosing(Animator panelAnimator)
    {
        yield return new WaitForSeconds(CloseSeconds);
        (panelAnimator.Parent ?? panelAnimator).SetActive(false);

        // The flag would replay the closing the next time the panel opens.
        panelAnimator.SetBool(CloseFlag, false);
        isClosingCustomPanel = false;
    }
}
