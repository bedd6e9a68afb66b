using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Main;

// The row of booster icons in the top bar.
public sealed partial class UiManager
{
    /// <summary>A fast cash boost pays ten times what a sale brings; the other kinds multiply by five.</summary>
    public const float FastCashIconFactor = 1 + FastBoosts.CashExtra;

    /// <summary>The four modifiers sum to this when nothing boosts.</summary>
    private const float NeutralModifierSum = 4f;

    /// <summary>Fast-boost kinds in icon order: cash, move speed, work speed, capacity.</summary>
    private static readonly FastBoostType[] IconKinds = [FastBoostType.Cash, FastBoostType.MoveSpeed, FastBoostType.WorkSpeed, FastBoostType.Capacity];

    public SceneObject topBoostersViewMenu = null!;

    /// <summary>Cash, move speed, work speed and capacity, in that order.</summary>
    public List<BoosterViewIcon> icons = [];

    private static bool AnyFastBoost => Array.Exists(IconKinds, kind => FastBoosts.IsRunning(kind));

    /// <summary>True while any booster raises a modifier above 1.</summary>
    public static bool CheckAllBoosters() =>
        GameManager.capacityModifier + GameManager.cashModifier + GameManager.mSpeedModifier + GameManager.wSpeedModifier > NeutralModifierSum;

    public void CheckBoosters()
    {
        topBoostersViewMenu.SetActive(CheckAllBoosters() || AnyFastBoost);
        SetupIconsView();
    }

    /// <summary>Called by the fast boosts when one starts or ends.</summary>
    public void CheckFastBoost(bool isBoosted)
    {
        topBoostersViewMenu.SetActive(isBoosted || CheckAllBoosters());
        SetupIconsView();
    }

    public void SetupIconsView()
    {
        if (icons.Count != IconKinds.Length)
        {
            DevLog.Warning("The top bar needs four booster icons to show the boosters");
            return;
        }

        icons[0].SetupView(GameManager.cashModifier);
        icons[1].SetupView(GameManager.mSpeedModifier);
        icons[2].SetupView(GameManager.wSpeedModifier);
        icons[3].SetupView(GameManager.capacityModifier);
        for (var i = 0; i < IconKinds.Length; i++)
        {
            if (FastBoosts.IsRunning(IconKinds[i]))
            {
                icons[i].RaiseByFastBoost(IconKinds[i] == FastBoostType.Cash ? FastCashIconFactor : FastBoosts.Factor);
            }
        }
    }
}
