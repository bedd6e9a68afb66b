namespace Petalworks.Core.Workers;

/// <summary>The short-notation texts of the amounts figures carry, kept so that the same amount is formatted once.</summary>
/// <remarks>A figure's load grows through the same amounts trip after trip, so once the figures have made a trip
/// their labels change without making new texts. The table is emptied when it grows past its size.</remarks>
public static class AmountTexts
{
    public const int Capacity = 1 << 15;

    private static readonly Dictionary<double, string> Texts = new(Capacity);

    public static string Get(double amount)
    {
        if (Texts.TryGetValue(amount, out var text))
        {
            return text;
        }

        if (Texts.Count >= Capacity)
        {
            Texts.Clear();
        }

        text = MyMath.ToMyString(amount);
        Texts[amount] = text;
        return text;
    }

    /// <summary>Forgets every text, for when the number postfixes change.</summary>
    public static void Clear() => Texts.Clear();
}
