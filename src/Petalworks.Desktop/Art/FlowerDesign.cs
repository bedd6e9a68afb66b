/*
 * Turns a flower number into the shape, petal count and three colours that a painter needs. The
 * data sits in two tables that share one layout: a row for each shape, in the order of the
 * FlowerKind members, and a column for each of three colourways. For checks the number, splits it
 * into row and column and builds a new record from both tables.
 */
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>What one of the thirty flowers looks like.</summary>
internal sealed record FlowerDesign(FlowerKind Kind, int Petals, Color Petal, Color Tip, Color Centre)
{
    /// <summary>
    /// Equals ten rows times three columns; the range check in For relies on it to keep both table
    /// lookups in bounds.
    /// </summary>
    public const int Count = 30;

    private static readonly (Color Petal, Color Tip, Color Centre)[][] Colourways =
    [
        [(new(255, 255, 250), new(250, 236, 240), new(255, 196, 60)), (new(250, 170, 200), new(255, 224, 236), new(255, 206, 80)), (new(170, 190, 250), new(226, 232, 255), new(250, 220, 110))],
        [(new(240, 84, 96), new(255, 150, 150), new(120, 60, 60)), (new(255, 208, 72), new(255, 240, 160), new(150, 110, 40)), (new(190, 120, 220), new(230, 190, 246), new(90, 60, 110))],
        [(new(232, 76, 110), new(255, 140, 160), new(176, 40, 76)), (new(255, 226, 130), new(255, 246, 200), new(226, 170, 60)), (new(255, 170, 140), new(255, 214, 196), new(224, 110, 90))],
        [(new(130, 170, 250), new(210, 226, 255), new(255, 240, 140)), (new(250, 120, 180), new(255, 200, 226), new(255, 246, 170)), (new(255, 150, 70), new(255, 210, 150), new(250, 240, 180))],
        [(new(120, 140, 230), new(176, 190, 250), new(250, 250, 255)), (new(240, 160, 220), new(255, 214, 240), new(255, 255, 255)), (new(255, 255, 255), new(240, 240, 250), new(220, 240, 190))],
        [(new(236, 70, 60), new(255, 120, 100), new(50, 36, 50)), (new(255, 160, 60), new(255, 200, 120), new(90, 50, 40)), (new(250, 210, 230), new(255, 240, 246), new(110, 70, 110))],
        [(new(160, 120, 220), new(204, 176, 246), new(120, 90, 180)), (new(250, 130, 170), new(255, 190, 214), new(210, 90, 130)), (new(255, 240, 250), new(255, 255, 255), new(220, 200, 230))],
        [(new(255, 200, 40), new(255, 230, 110), new(128, 80, 44)), (new(250, 140, 40), new(255, 196, 100), new(110, 60, 36)), (new(210, 90, 60), new(250, 160, 100), new(90, 56, 40))],
        [(new(250, 110, 150), new(255, 180, 200), new(226, 70, 120)), (new(255, 170, 80), new(255, 214, 150), new(236, 120, 50)), (new(176, 126, 226), new(216, 186, 250), new(140, 90, 200))],
        [(new(255, 250, 245), new(255, 210, 226), new(240, 150, 70)), (new(255, 150, 110), new(255, 214, 170), new(170, 70, 50)), (new(250, 110, 170), new(255, 196, 220), new(255, 230, 120))],
    ];

    /// <summary>
    /// How the number is used depends on the shape. For Bell it counts bells, for Spike pairs of
    /// florets, and for Pompom the outermost ring; Tulip ignores it. Spike needs at least 2,
    /// because the painter divides by the count less one, and Pompom more than 6, because its inner
    /// ring has six fewer.
    /// </summary>
    private static readonly int[][] PetalCounts = [[12, 16, 10], [3, 3, 3], [5, 6, 5], [5, 6, 5], [3, 3, 3], [4, 5, 4], [9, 11, 8], [14, 16, 12], [10, 12, 9], [6, 6, 6]];

    /// <summary>The flower with number 1 to 30; ten shapes first in their first colours, then again in other colours.</summary>
    public static FlowerDesign For(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, Count);
        // The remainder picks the shape and the quotient the colourway. Number 14 gives 13 % 10 =
        // 3, a Star, and 13 / 10 = 1, its second colourway, with 6 petals.
        var kind = (number - 1) % 10;
        var way = (number - 1) / 10;
        var (petal, tip, centre) = Colourways[kind][way];
        // The cast relies on FlowerKind counting from zero in table order; reordering the enum
        // would pair shapes with the wrong rows.
        return new FlowerDesign((FlowerKind)kind, PetalCounts[kind][way], petal, tip, centre);
    }
}
