using Petalworks.Persistence.Records;

namespace Petalworks.Core.Simulation;

/// <summary>Adds up what soft cash gains (sales and prizes), leaving out what purchases spend.</summary>
public sealed class EarnedCash : IDisposable
{
    private double last = PlayerData.SoftCash;
    private double earned;

    public EarnedCash() => PlayerData.OnPlayerSoftCashChange += OnChange;

    /// <summary>The gain per second over the last <paramref name="seconds"/>, and starts counting anew.</summary>
    public double TakePerSecond(double seconds)
    {
        var rate = seconds > 0 ? earned / seconds : 0;
        earned = 0;
        return rate;
    }

    public void Dispose() => PlayerData.OnPlayerSoftCashChange -= OnChange;

    private void OnChange(double cash)
    {
        if (cash > last)
        {
            earned += cash - last;
        }

        last = cash;
    }
}
