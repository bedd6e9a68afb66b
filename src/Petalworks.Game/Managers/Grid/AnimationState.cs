namespace Petalworks.Managers.Grid;

/// <summary>How a cell shows a manager it takes; the names are the animator triggers fired.</summary>
public enum AnimationState
{
    Idle = 0,
    Merge = 1,
    Hidden = 2,
    Show = 3,
}
