namespace Petalworks.Desktop.Art;

/// <summary>The four manager skills, each with its own portrait colour and badge.</summary>
internal enum SkillKind
{
    Work,
    Move,
    Capacity,
    Cost,
}
