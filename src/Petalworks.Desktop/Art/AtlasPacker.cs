namespace Petalworks.Desktop.Art;

/// <summary>Places pictures on pages of one size in shelves: tallest first, left to right, a new shelf below when a row is full.</summary>
/// <remarks>The pictures come in a few heights (flowers, floors, figures, icons), so shelves waste little.</remarks>
internal sealed class AtlasPacker(int pageWidth, int pageHeight, int padding)
{
    // Per page: its shelves (top, height, width used) and where the next shelf would start.
    private readonly List<(List<(int Top, int Height, int Used)> Shelves, int Bottom)> pages = [];

    public int Pages => pages.Count;

    /// <summary>How far down the shelves of a page reach: the height its texture needs.</summary>
    public int Height(int page) => pages[page].Bottom;

    /// <summary>Every picture of <paramref name="sizes"/>, opening pages as needed; the spots come back in the order of the sizes.</summary>
    /// <exception cref="ArgumentException">A picture with its padding is larger than a page.</exception>
    public AtlasSpot[] PlaceAll(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var spots = new AtlasSpot[sizes.Count];
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width);
        foreach (var i in order)
        {
            var (width, height) = sizes[i];
            if (!Fits(width, height))
            {
                throw new ArgumentException($"A {width}x{height} picture with {padding} pixels of padding does not fit on a {pageWidth}x{pageHeight} page");
            }

            if (TryPlace(width, height) is not { } spot)
            {
                pages.Add(([], 0));
                spot = TryPlace(width, height)!.Value;
            }

            spots[i] = spot;
        }

        return spots;
    }

    /// <summary>One more picture in the room left on the pages already open; null when there is none.</summary>
    public AtlasSpot? TryPlace(int width, int height)
    {
        if (!Fits(width, height))
        {
            return null;
        }

        var (w, h) = (width + (2 * padding), height + (2 * padding));
        for (var p = 0; p < pages.Count; p++)
        {
            var (shelves, bottom) = pages[p];
            // The lowest shelf that is tall enough and has room wastes the least height.
            var best = -1;
            for (var s = 0; s < shelves.Count; s++)
            {
                if (shelves[s].Height >= h && shelves[s].Used + w <= pageWidth && (best < 0 || shelves[s].Height < shelves[best].Height))
                {
                    best = s;
                }
            }

            if (best >= 0)
            {
                var shelf = shelves[best];
                shelves[best] = shelf with { Used = shelf.Used + w };
                return new AtlasSpot(p, shelf.Used + padding, shelf.Top + padding);
            }

            if (bottom + h <= pageHeight)
            {
                shelves.Add((bottom, h, w));
                pages[p] = (shelves, bottom + h);
                return new AtlasSpot(p, padding, bottom + padding);
            }
        }

        return null;
    }

    private bool Fits(int width, int height) =>
        width > 0 && height > 0 && width + (2 * padding) <= pageWidth && height + (2 * padding) <= pageHeight;
}
