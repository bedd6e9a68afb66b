using System.Globalization;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Ui.Main;

/// <summary>One booster kind in the top bar: its multiplier as "x1.5", lit while it boosts anything.</summary>
public sealed class BoosterViewIcon
{
    /// <summary>The colour of a multiplier raised by a running fast boost.</summary>
    public static readonly Color FastBoostColor = new(76, 217, 100);

    public string enabled = "";
    public string disabled = "";
    public Image iconView = null!;
    public Label textValue = null!;
    public float currentVal = 1f;

    public void SetupView(float val)
    {
        currentVal = val;
        Show(Color.White);
    }

    /// <summary>A fast boost of this kind multiplies what the icon shows and paints it green.</summary>
    public void RaiseByFastBoost(float factor)
    {
        currentVal *= factor;
        Show(FastBoostColor);
    }

    private void Show(Color color)
    {
        iconView.Sprite = currentVal <= 1f ? disabled : enabled;
        textValue.Text = "x" + currentVal.ToString(".#", CultureInfo.InvariantCulture);
        textValue.Color = color;
    }
}
