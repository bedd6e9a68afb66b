/*
 * Forwards requests for the shop, the social login and the data settings to the objects held in
 * UiManager's fields. Each request passes its field through Needed, which logs a warning if it is
 * null and returns it unchanged. The null-conditional call then does nothing, so a missing screen
 * costs a log line instead of an exception.
 */
using Petalworks.Core.Services;
using Petalworks.Platform;

namespace Petalworks.Ui.Main;

// The screens the main screen hands over to; until a build has one, asking for it says so in the log.
public sealed partial class UiManager
{
    public ISocialAccount? socialAccount;
    public IDataSettings? dataSettings;

    public void OpenGameShop() => Needed(shopManager, "open the game shop")?.OpenGameShop();

    public void OpenGameShopFromLineSeller() => Needed(shopManager, "open the game shop")?.OpenGameShopFromLineSeller();

    void IGameUi.OpenShopFromLineSeller() => OpenGameShopFromLineSeller();

    void IGameUi.OpenSmallHardShop(int missing) => Needed(shopManager, "open the small hard-currency shop")?.OpenSmallHardShop(missing);

    public void LogIn() => Needed(socialAccount, "log in")?.LogIn();

    public void LogOut() => Needed(socialAccount, "log out")?.LogOut();

    void IGameUi.ShowSocialLoginPanel() => Needed(socialAccount, "offer the social login")?.ShowLoginPanel();

    void IGameUi.OpenDataSettings() => Needed(dataSettings, "open the data settings")?.OpenDataSettings();

    /// <summary>
    /// The purpose finishes the warning's sentence, so it starts with a lower-case verb, as in "log
    /// in".
    /// </summary>
    private static T? Needed<T>(T? screen, string purpose)
        where T : class
    {
        if (screen is null)
        {
            DevLog.Warning("Nothing in this build to " + purpose);
        }

        return screen;
    }
}
