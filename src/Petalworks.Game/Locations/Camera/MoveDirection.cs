namespace Petalworks.Locations;

/// <summary>Where the location camera is being moved to by the go-to buttons.</summary>
public enum MoveDirection
{
    None = 0,
    Top = 1,
    Bottom = 2,
}
