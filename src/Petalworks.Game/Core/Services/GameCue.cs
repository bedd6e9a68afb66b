namespace Petalworks.Core.Services;

/// <summary>The sounds and effects the production core asks for.</summary>
public enum GameCue
{
    ButtonSound,
    BuySound,
    NotEnoughSound,
    PopupSound,
    IncomeSound,
    SpendEffect,
    HardSpendEffect,
    CoinEffect,
    HardCashEffect,
    NormalMusic,
    BoostedMusic,
}
