using Petalworks.Persistence.Records;

namespace Petalworks.Core.Services;

/// <summary>Paying hard cash: too little of it plays the not-enough sound and opens the small shop for what is missing.</summary>
public static class HardCashPayment
{
    public static bool TryPay(int price)
    {
        if (PlayerData.HardCash < price)
        {
            GameFeedback.Play(GameCue.NotEnoughSound);
            GameUi.OpenSmallHardShop(price - PlayerData.HardCash);
            return false;
        }

        PlayerData.HardCash -= price;
        GameFeedback.Play(GameCue.HardSpendEffect);
        return true;
    }
}
