namespace Petalworks.Ui.Main;

/// <summary>The shop screens the main screen opens: the game shop and the small hard-currency shop.</summary>
public interface IGameShop
{
    void OpenGameShop();

    /// <summary>The game shop as a line seller opens it, on the soft-currency packs.</summary>
    void OpenGameShopFromLineSeller();

    /// <summary>The small hard-currency shop for a shortfall of <paramref name="missing"/>.</summary>
    void OpenSmallHardShop(int missing);
}
