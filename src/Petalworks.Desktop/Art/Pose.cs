namespace Petalworks.Desktop.Art;

/// <summary>The poses a worker is drawn in.</summary>
internal enum Pose
{
    Idle,
    Walk,
    Work,
    Carry,
}
