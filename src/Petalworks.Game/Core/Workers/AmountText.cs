using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Workers;

/// <summary>Writes an amount into a label in short notation, formatting only when the amount changed.</summary>
public struct AmountText
{
    private double shown;
    private bool hasShown;

    /// <summary>Shows <paramref name="amount"/>; an empty text reads "0" unless <paramref name="hideWhenEmpty"/>.</summary>
    public void Show(Label? label, double amount, bool hideWhenEmpty = false)
    {
        if (label is null || (hasShown && shown.Equals(amount)))
        {
            return;
        }

        shown = amount;
        hasShown = true;
        var text = AmountTexts.Get(amount);
        if (text.Length == 0 && hideWhenEmpty)
        {
            label.SetActive(false);
            return;
        }

        label.Text = text.Length == 0 ? "0" : text;
    }
}
