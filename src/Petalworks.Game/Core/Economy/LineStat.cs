namespace Petalworks.Core;

/// <summary>One row of a line level table: row r describes level r + 1.</summary>
/// <remarks><c>cost</c> is the price of reaching level r + 1 from level r (row 0's cost is never charged);
/// <c>income</c> is the line's capacity at level r + 1.</remarks>
public readonly record struct LineStat
{
    public readonly double cost;
    public readonly double income;

    public LineStat(double cost, double income)
    {
        this.cost = cost;
        this.income = income;
    }
}
