using System.Diagnostics;
using System.Numerics;
using Petalworks.Platform;
using Raylib_cs;

namespace Petalworks.Desktop.Art;

/// <summary>The game's pictures, painted at start-up and packed onto atlas pages, looked up by sprite name.</summary>
/// <remarks>One page holds every picture and the white that plain shapes are drawn with, so pictures and shapes draw in one batch.</remarks>
internal sealed class ArtLibrary : IDisposable
{
    /// <summary>The largest side of a page: within what every GL 3.3 driver the game meets allows, and room for every picture on one page.</summary>
    public const int PageSize = 4096;

    /// <summary>Copies of each picture on the page: full size and two halvings, so windows down to a third of the reference size still draw from a copy near the size shown.</summary>
    public const int Levels = 3;

    // Covered boxes start and end on multiples of this, so each halving of a box is exactly the same part of the picture.
    private const int Step = 1 << (Levels - 1);

    /// <summary>Texels round each copy that repeat its edge: bilinear filtering reads one past a picture's edge, turned or at a fraction of a pixel, and two keep that texel its own.</summary>
    public const int Padding = 2;

    // Each painter holds a float canvas four times the size of its picture; a few at once paint as fast while the window opens and keep the start-up peak lower.
    private const int Painters = 4;

    private readonly Dictionary<string, AtlasSprite> sprites;
    private readonly List<Texture2D> pages;
    private readonly AtlasSprite missing;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    private ArtLibrary(Dictionary<string, AtlasSprite> sprites, List<Texture2D> pages)
    {
        this.sprites = sprites;
        this.pages = pages;
        missing = sprites[SpriteCatalog.Missing];
    }

    public TimeSpan PaintTime { get; private init; }

    public TimeSpan UploadTime { get; private init; }

    /// <summary>Bytes the pages take on the GPU: every picture, its smaller copies and their padding, and the room between them.</summary>
    public long Bytes { get; private init; }

    /// <summary>Paints every picture on a few cores; needs no window, so it can run while the window opens.</summary>
    public static (PaintedSprite[] Sprites, TimeSpan Time) Paint()
    {
        var clock = Stopwatch.StartNew();
        var entries = SpriteCatalog.All;
        var painted = new PaintedSprite[entries.Count];
        Parallel.For(0, entries.Count, new ParallelOptions { MaxDegreeOfParallelism = Painters }, i =>
        {
            var canvas = entries[i].Value();
            var box = canvas.CoveredBox(Step);
            var levels = canvas.ToLevels(Levels, box);
            var opaque = box == (0, 0, canvas.Width, canvas.Height) && levels[0].Opaque;
            // The padding is filled here, on the painters' cores, so the window's thread only uploads.
            painted[i] = new PaintedSprite(entries[i].Key, canvas.Width, canvas.Height, box.X, box.Y, [.. levels.Select(l => l.Extruded(Padding))], opaque);
        });
        return (painted, clock.Elapsed);
    }

    /// <summary>Packs the painted pictures onto pages and uploads them, letting go of each picture's pixels once it is on the page; on the window's thread.</summary>
    public static ArtLibrary Upload((PaintedSprite[] Sprites, TimeSpan Time) painted)
    {
        var clock = Stopwatch.StartNew();
        var all = painted.Sprites;
        var packer = new AtlasPacker(PageSize, PageSize, Padding);
        var spots = packer.PlaceAll([.. all.SelectMany(s => s.Levels).Select(l => (l.Width - (2 * Padding), l.Height - (2 * Padding)))]);
        var pages = Enumerable.Range(0, packer.Pages).Select(p => NewPage(packer.Height(p))).ToList();
        var sprites = new Dictionary<string, AtlasSprite>(StringComparer.Ordinal);
        var next = 0;
        for (var i = 0; i < all.Length; i++)
        {
            var levels = all[i].Levels;
            var placed = new (Texture2D, Rectangle)[levels.Length];
            for (var l = 0; l < levels.Length; l++)
            {
                var spot = spots[next++];
                placed[l] = (pages[spot.Page], new Rectangle(spot.X, spot.Y, levels[l].Width - (2 * Padding), levels[l].Height - (2 * Padding)));
                Raylib.UpdateTextureRec(pages[spot.Page], new Rectangle(spot.X - Padding, spot.Y - Padding, levels[l].Width, levels[l].Height), levels[l].Pixels);
            }

            var s = all[i];
            sprites[s.Name] = new AtlasSprite(new Vector2(s.Width, s.Height), new Rectangle(s.Left, s.Top, placed[0].Item2.Width, placed[0].Item2.Height), placed, s.Opaque);
            all[i] = default;
        }

        foreach (var (alias, name) in SpriteCatalog.Aliases)
        {
            sprites[alias] = sprites[name];
        }

        // Rectangles, lines and pies draw with the shapes texture: pointing it at the page keeps them in the pictures' batch.
        var white = sprites["disc"].Map(UiPainter.DiscMiddle, UiPainter.DiscMiddle, Vector2.Zero)!.Value;
        Raylib.SetShapesTexture(white.Page, white.Source);
        return new ArtLibrary(sprites, pages) { PaintTime = painted.Time, UploadTime = clock.Elapsed, Bytes = pages.Sum(p => (long)p.Width * p.Height * 4) };
    }

    public bool Has(string name) => sprites.ContainsKey(name);

    /// <summary>The picture of a name; an unknown name gets the checked placeholder and one log line.</summary>
    public AtlasSprite Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        if (reported.Add(name))
        {
            DevLog.Warning($"No picture named '{name}'; drawing the placeholder");
        }

        return missing;
    }

    public Vector2 Size(string name) => Get(name).Size;

    public void Dispose()
    {
        // raylib's own white texel again, so nothing draws from a page that is gone.
        Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0, 0, 1, 1));
        pages.ForEach(Raylib.UnloadTexture);
        pages.Clear();
        sprites.Clear();
    }

    // Storage only, as tall as its pictures need: every texel that is ever read is written by Upload, so no page-sized copy ever sits in memory.
    private static unsafe Texture2D NewPage(int height)
    {
        var page = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, PageSize, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = PageSize,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        return page;
    }
}
