namespace Petalworks.Core.Lines;

/// <summary>Pictures of the lines of a location: per level threshold, and per prestige step.</summary>
public sealed record LineView
{
    public IReadOnlyList<string> potSprites { get; init; } = [];
    public IReadOnlyList<string> pot2Sprites { get; init; } = [];
    public IReadOnlyList<string> cupboardSprites { get; init; } = [];
    public IReadOnlyList<string> colors { get; init; } = [];

    /// <summary>Level thresholds in ascending order, parallel to the four lists above.</summary>
    public IReadOnlyList<int> levels { get; init; } = [];
    public IReadOnlyList<string> floorLines { get; init; } = [];
    public IReadOnlyList<string> floorNum { get; init; } = [];
    public IReadOnlyList<string> liftFrame { get; init; } = [];
    public IReadOnlyList<string> liftBack { get; init; } = [];
    public IReadOnlyList<string> workScissor_t { get; init; } = [];
    public IReadOnlyList<string> workScissor_b { get; init; } = [];

    /// <summary>The pictures of the highest threshold not above <paramref name="level"/>, or none below the first.</summary>
    public LineViewStep? StepAt(int level)
    {
        var found = -1;
        for (var i = 0; i < levels.Count && levels[i] <= level; i++)
        {
            found = i;
        }

        return found < 0
            ? null
            : new LineViewStep(At(potSprites, found), At(pot2Sprites, found), At(colors, found), At(cupboardSprites, found));
    }

    /// <summary>The picture of a prestige step; the last one serves every step beyond the list.</summary>
    public static string At(IReadOnlyList<string> pictures, int index) =>
        pictures.Count == 0 ? "" : pictures[Math.Clamp(index, 0, pictures.Count - 1)];
}
