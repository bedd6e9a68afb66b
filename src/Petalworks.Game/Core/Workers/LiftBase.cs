/*
 * Stores the goods between lift and shop, routing additions, withdrawals and resets through one
 * property that clamps the amount, updates the label and signals the first delivery during the
 * tutorial.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Workers;

/// <summary>Where the lift unloads and the shop takes from; its amount lives in the location's record.</summary>
public class LiftBase : SceneObject
{
    public Label? resourcesAmountText;
    public string saveTag = "LiftBase";

    private AmountText amountText;
    /// <summary>
    /// Holds the amount while no level data is loaded.
    /// </summary>
    private double detachedAmount;

    public event Action? OnLiftGetCashEvent;

    public double ResourcesAmount
    {
        get => StoredAmount.Read(GameManager.currentLevelData?.liftBaseResourcesAmount ?? detachedAmount);
        set
        {
            // Read before the write, since the event fires only on the change from empty to
            // filled.
            var wasEmpty = ResourcesAmount <= 0;
            var stored = Math.Max(value, 0);
            if (GameManager.currentLevelData is { } data)
            {
                data.liftBaseResourcesAmount = stored;
            }
            else
            {
                detachedAmount = stored;
            }

            amountText.Show(resourcesAmountText, stored);
            if (wasEmpty && stored > 0 && Tutorial.IsTutorial())
            {
                OnLiftGetCashEvent?.Invoke();
            }
        }
    }

    public void AddResources(double amount) => ResourcesAmount += amount;

    /// <summary>Takes up to <paramref name="amount"/> and returns what was taken.</summary>
    public double GetResources(double amount)
    {
        // The stock may have shrunk since the caller sized its request, so the amount is limited
        // again: asking for 50 with 30 left takes 30, and a negative request takes 0.
        var taken = Math.Clamp(amount, 0, ResourcesAmount);
        ResourcesAmount -= taken;
        return taken;
    }

    public void ResetResources() => ResourcesAmount = 0;

    /// <summary>
    /// A saved amount has not passed through the setter, so the label is filled here.
    /// </summary>
    protected override void Start() => amountText.Show(resourcesAmountText, ResourcesAmount);
}
