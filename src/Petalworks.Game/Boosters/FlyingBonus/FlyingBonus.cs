using Petalworks.Core.Services;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Boosters.FlyingBonus;

/// <summary>A flying figure the player taps for a cash bonus.</summary>
public sealed class FlyingBonus : SceneObject
{
    public FlyingBonusesController? flyingBonusesController;
    public FlyingBonusMove? moveScript;

    /// <summary>Shows the figure and starts its flight, or stops it and hides it.</summary>
    public void Move(bool on)
    {
        SetActive(on);
        moveScript?.Move(on);
    }

    /// <summary>Ignored while a panel of the main screen is open.</summary>
    public void Tap()
    {
        if (GameUi.IsAnyUiOrPanel())
        {
            return;
        }

        moveScript?.Move(false);
        DevLog.Log("Open Flying booster menu");
        flyingBonusesController?.OpenBonusMenu();
    }

    protected override void OnTap(PointerEvent e) => Tap();
}
