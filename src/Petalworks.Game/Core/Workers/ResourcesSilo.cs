using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Workers;

/// <summary>A line's store of grown goods; its amount lives in the line's record, so it survives restarts.</summary>
public class ResourcesSilo : SceneObject
{
    /// <summary>Amounts up to this count as empty for the silo's look.</summary>
    public const double EmptyLook = 0.1;

    public SceneObject? positionForLift;
    public Label? counterText;
    public BaseController? controller;
    public Animator? flowersInCupAnimator;

    /// <summary>The event location's seasonal decoration shown while the silo holds goods; absent elsewhere.</summary>
    public SceneObject? exchangeableDecoration;
    public Line? line;

    private AmountText amountText;

    public event Action? OnFirstResourcesLoadEvent;

    public bool isLine => controller is LineController;

    public SceneObject? PositionForLift => positionForLift;

    public double Resources
    {
        get => isLine && line is not null ? StoredAmount.Read(line.currentResources) : 0;
        set
        {
            if (!isLine || line is null)
            {
                return;
            }

            var wasEmpty = line.currentResources <= 0;
            line.currentResources = Math.Max(value, 0);
            Show();
            if (wasEmpty && line.currentResources > 0 && Tutorial.IsTutorial())
            {
                OnFirstResourcesLoadEvent?.Invoke();
            }
        }
    }

    public void PutResources(double amount) => Resources += amount;

    /// <summary>Takes up to <paramref name="amount"/> and returns what was taken.</summary>
    public double GetResources(double amount)
    {
        var taken = Math.Clamp(amount, 0, Resources);
        Resources -= taken;
        return taken;
    }

    protected override void Start() => Show();

    private void Show()
    {
        var amount = Resources;
        amountText.Show(counterText, amount);
        if (GameManager.CurrentLocationId == SettingsSO.eventLocationId)
        {
            exchangeableDecoration?.SetActive(amount > EmptyLook);
        }
        else
        {
            flowersInCupAnimator?.SetBool("Disabled", amount <= EmptyLook);
        }
    }
}
