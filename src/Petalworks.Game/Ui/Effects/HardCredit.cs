namespace Petalworks.Ui.Effects;

/// <summary>Hard currency promised by an effect in flight; a reference, so two equal prizes stay apart.</summary>
internal sealed class HardCredit(int amount)
{
    public int Amount { get; } = amount;
}
