namespace Petalworks.Managers.Grid;

/// <summary>A manager read back from the grid's stored text, with the cell it sat in.</summary>
public readonly record struct GridRecord(int Cell, ManagerEntity Manager);
