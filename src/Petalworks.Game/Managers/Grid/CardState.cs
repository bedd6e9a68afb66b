namespace Petalworks.Managers.Grid;

/// <summary>Where a cell is in a gesture.</summary>
public enum CardState
{
    Idle = 0,
    Clicked = 1,
    Drag = 2,
}
