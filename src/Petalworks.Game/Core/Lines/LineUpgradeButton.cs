using System.Globalization;
using Petalworks.Core.Controllers;
using Petalworks.Core.Services;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Lines;

/// <summary>The level badge of a stage; tapping it opens the stage's upgrade panel.</summary>
public class LineUpgradeButton : SceneObject
{
    /// <summary>Line 1 above this level enables the tutorial's lift-manager step.</summary>
    public const int LiftManagerStepLevel = 4;

    public BaseController controller = null!;
    public Label? levelText;
    public Animator? buttonAnimator;
    public bool noInteractable;
    public bool isLiftManagerEnabled;

    public static string LevelText(int level) => "Level\n" + level.ToString(CultureInfo.InvariantCulture);

    protected override void OnTap(PointerEvent e)
    {
        // Plays even when the tap is then refused.
        buttonAnimator?.SetTrigger("Pressed");
        if (GameUi.IsAnyUiOrPanel() || noInteractable || !Tutorial.IsManagerCanClick())
        {
            return;
        }

        GameUi.OpenUpgradePanel(controller);
    }

    protected override void OnEnable()
    {
        controller.OnLevelChangeEvent += ShowLevel;
        // Catches up on level changes missed while the badge was disabled.
        ShowLevel(controller.Level);
    }

    protected override void OnDisable() => controller.OnLevelChangeEvent -= ShowLevel;

    private void ShowLevel(int level)
    {
        if (levelText is not null)
        {
            levelText.Text = LevelText(level);
        }

        // Level 5 is the first to pass. The flag limits this to once per badge, and a line already
        // past level 4 triggers it on enabling.
        if (!isLiftManagerEnabled && controller.type == ControllerType.LINE && controller.LineIndex == 1 && level > LiftManagerStepLevel)
        {
            isLiftManagerEnabled = true;
            Tutorial.EnableLiftManagerStep?.Invoke();
        }
    }
}
