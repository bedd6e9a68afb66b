/*
 * Appends one phrase per call to a single list, so an instance plugged into several roles keeps
 * the order of calls across them.
 */
using System.Globalization;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

/// <summary>Shop, social account and data settings in one, noting what they were asked to show.</summary>
internal sealed class RecordingScreens : IGameShop, ISocialAccount, IDataSettings
{
    public List<string> Requests { get; } = [];

    public void OpenGameShop() => Requests.Add("shop");

    public void OpenGameShopFromLineSeller() => Requests.Add("shop from seller");

    /// <summary>
    /// The amount becomes part of the entry, so 7 is noted as "small shop 7".
    /// </summary>
    public void OpenSmallHardShop(int missing) => Requests.Add("small shop " + missing.ToString(CultureInfo.InvariantCulture));

    public void LogIn() => Requests.Add("log in");

    public void LogOut() => Requests.Add("log out");

    public void ShowLoginPanel() => Requests.Add("login offer");

    public void OpenDataSettings() => Requests.Add("data settings");
}
