/*
 * Fills and shows the prestige panel from the location's current level. Opening reads the level
 * once, writes the current and next step, sets the stars, and reveals the panel last, so it
 * appears already filled. While it stays open nothing here rewrites the texts; only the button
 * follows cash, through OnSoftCashChangeEventHandler.
 */
using System.Globalization;
using Petalworks.Core;

namespace Petalworks.Boosters;

// The prestige panel: the current and next level, their multipliers, the price and the buy button.
public sealed partial class PrestigeController
{
    public const string PrestigeText = "Prestige";
    public const string MaxLevelText = "Max Level";
    public const string NoLevelText = "-";

    /// <summary>The entry's tap: the panel shows the next step, or the top level when none is left.</summary>
    public void OpenPrestigePanel()
    {
        var level = CurrentPrestigeLevel;
        SetText(currentPrestigeLevelText, Number(level));
        SetText(oldPrestigeBoostMultiplier, Multiplier(CurrentPrestigeMultiplier));
        var next = NextStep;
        // At the top level the new multiplier's label is hidden, not emptied, so its last text
        // stays in it.
        priceBlock?.SetActive(next is not null);
        newPrestigeBoostMultiplier?.SetActive(next is not null);
        if (next is not null)
        {
            SetText(nextPrestigeLevelText, Number(level + 1));
            SetText(priceText, MyMath.ToMyString(next.prestigePrice));
            SetText(newPrestigeBoostMultiplier, Multiplier(next.prestigeMultiplier));
            SetText(prestigeUIPanelButtonText, PrestigeText);
            // Sets the button for the cash held now; otherwise it would keep its state from the
            // last cash event, which may predate a level change.
            OnSoftCashChangeEventHandler(Persistence.Records.PlayerData.SoftCash);
        }
        else
        {
            SetText(nextPrestigeLevelText, NoLevelText);
            SetText(prestigeUIPanelButtonText, MaxLevelText);
            if (prestigeUIPanelButton is not null)
            {
                prestigeUIPanelButton.Interactable = false;
            }
        }

        // Stars are set both ways: at level 2 with four stars, 0 and 1 show while 2 and 3 are
        // hidden.
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < level);
        }

        prestigePanel?.SetActive(true);
    }

    public void ClosePrestigePanel() => prestigePanel?.SetActive(false);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Multiplier(double value) => "x" + value.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Platform.Engine.Ui.Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
