/*
 * Draws a manager slot from managerEntity and wires its skill button. InitView runs at the end of
 * Start and whenever SetManagerEntity changes the slot, and shows either the manager with its
 * level and button or the empty placeholder. While a manager is present, CheckSkillAvailability
 * repeats every second. The scene references may be null and are tested before use, so a slot with
 * a partial view still runs.
 */
using System.Globalization;
using Petalworks.Core;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Managers;

public partial class BaseManager
{
    /// <summary>The animator flag that switches a manager to its resting pose.</summary>
    public const string RechargeFlag = "Recharge";

    public SceneObject? emptyManagerPlaceholder;
    public SpriteRenderer? managerImage;
    public Button? skillButton;
    public SceneObject? skillButtonHolder;
    public Label? timerLabel;
    public SceneObject? workEffect;
    public SpriteRenderer? backLight;
    public SpriteRenderer? downLight;
    public Animator? animator;

    /// <summary>The animation set of each skill, indexed by the skill number: the state the manager's animator plays.</summary>
    public IReadOnlyList<string> managersAnims = [];
    public SceneObject? levelBlock;
    public Label? levelLabel;

    /// <summary>Shows the manager (or the empty placeholder) and restarts the one-second skill check.</summary>
    public void InitView()
    {
        // Ends the repeat left by an earlier call, so checks do not pile up and an emptied slot
        // stops checking. Start can get here twice, once through RestoreManager and once directly.
        CancelInvoke(CheckSkillAvailability);
        if (managerEntity is { } manager)
        {
            if (skillButton is not null)
            {
                // Removing first keeps a single subscription however often InitView runs;
                // otherwise one click would start the skill several times.
                skillButton.OnClick -= OnSkillButton;
                skillButton.OnClick += OnSkillButton;
                skillButton.Interactable = true;
                skillButton.Sprite = manager.Type.SkillIcon;
            }

            // All three renderers are needed: if one is missing, the animation and the recharge
            // reset are skipped too.
            if (backLight is not null && downLight is not null && managerImage is not null)
            {
                backLight.Sprite = manager.Type.ManagerBackSceneSprite;
                managerImage.Sprite = manager.Type.ManagerSceneSprite;
                animator?.Play(AnimationSet(manager.Skill));
                SetRecharge(false);
                downLight.Color = manager.SkillColor(manager.Level);
            }

            emptyManagerPlaceholder?.SetActive(false);
            managerImage?.SetActive(true);
            levelBlock?.SetActive(true);
            if (levelLabel is not null)
            {
                levelLabel.Text = manager.Level.ToString(CultureInfo.InvariantCulture);
            }

            // Checks now because the repeat below first fires after a second.
            CheckSkillAvailability();
            InvokeRepeating(CheckSkillAvailability, 1f, 1f);
        }
        else
        {
            levelBlock?.SetActive(false);
            managerImage?.SetActive(false);
            skillButtonHolder?.SetActive(false);
            timerLabel?.SetActive(false);
            workEffect?.SetActive(false);
            emptyManagerPlaceholder?.SetActive(true);
        }

        TriggerController();
    }

    /// <summary>
    /// A skill number past the end of the list falls back to the skill's name, so with the default
    /// empty list the name is the animation state.
    /// </summary>
    private string AnimationSet(ManagerSkill skill) =>
        (int)skill < managersAnims.Count ? managersAnims[(int)skill] : skill.ToString();

    private void OnSkillButton()
    {
        StartSkill();
        CheckSkillAvailability();
    }

    /// <summary>Shows or hides the skill button's holder; true when it has just come back into view.</summary>
    private bool ShowSkillButton(bool show)
    {
        // False also covers a missing holder, no change and hiding; only a change from hidden to
        // shown gives true.
        if (skillButtonHolder is null || skillButtonHolder.ActiveSelf == show)
        {
            return false;
        }

        skillButtonHolder.SetActive(show);
        return show;
    }

    private void ShowTimer(TimeSpan span)
    {
        if (timerLabel is null)
        {
            return;
        }

        timerLabel.SetActive(true);
        timerLabel.Text = SpanFormat.SpanToString(span, 2);
    }

    private void SetRecharge(bool recharging) => animator?.SetBool(RechargeFlag, recharging);
}
