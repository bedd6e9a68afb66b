namespace Petalworks.Core.Workers;

/// <summary>How a stored amount of goods reads: negative, and anything that is not a finite number, reads as none.</summary>
public static class StoredAmount
{
    public static double Read(double stored) => double.IsFinite(stored) && stored > 0 ? stored : 0;
}
