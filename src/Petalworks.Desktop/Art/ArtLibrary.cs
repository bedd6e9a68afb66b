using System.Diagnostics;
using System.Numerics;
using Petalworks.Platform;
using Raylib_cs;

namespace Petalworks.Desktop.Art;

/// <summary>The game's pictures, painted at start-up and packed onto atlas pages, looked up by sprite name.</summary>
/// <remarks>One page holds every picture, the shapes' white and (once <see cref="Text.GameFont.MoveOnto"/> ran) the text, so a frame is a handful of draw calls.</remarks>
internal sealed class ArtLibrary : IDisposable
{
    /// <summary>The side of a page: far within what GL 3.3 drivers allow, and room for every picture and the text at once.</summary>
    public const int PageSize = 4096;

    /// <summary>Copies of each picture on the page: full size and two halvings, so windows down to a third of the reference size still draw from a copy near the size shown.</summary>
    public const int Levels = 3;

    // Bilinear filtering reads one texel past a picture's edge, turned or at a fraction of a pixel; two keep that texel its own.
    private const int Padding = 2;

    // Each painter holds a float canvas four times the size of its picture; a few at once paint as fast while the window opens and keep the start-up peak lower.
    private const int Painters = 4;

    private readonly Dictionary<string, AtlasSprite> sprites;
    private readonly List<Texture2D> pages;
    private readonly AtlasPacker packer;
    private readonly AtlasSprite missing;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    private ArtLibrary(Dictionary<string, AtlasSprite> sprites, List<Texture2D> pages, AtlasPacker packer)
    {
        this.sprites = sprites;
        this.pages = pages;
        this.packer = packer;
        missing = sprites[SpriteCatalog.Missing];
    }

    public TimeSpan PaintTime { get; private init; }

    public TimeSpan UploadTime { get; private init; }

    /// <summary>Bytes of every picture with its smaller copies and padding, as uploaded.</summary>
    public long Bytes { get; private set; }

    /// <summary>Paints every picture on a few cores; needs no window, so it can run while the window opens.</summary>
    public static (PaintedSprite[] Sprites, TimeSpan Time) Paint()
    {
        var clock = Stopwatch.StartNew();
        var entries = SpriteCatalog.All;
        var painted = new PaintedSprite[entries.Count];
        Parallel.For(0, entries.Count, new ParallelOptions { MaxDegreeOfParallelism = Painters }, i =>
            painted[i] = new PaintedSprite(entries[i].Key, entries[i].Value().ToLevels(Levels)));
        return (painted, clock.Elapsed);
    }

    /// <summary>Packs the painted pictures onto pages and uploads them, letting go of each picture's pixels once it is on the page; on the window's thread.</summary>
    public static ArtLibrary Upload((PaintedSprite[] Sprites, TimeSpan Time) painted)
    {
        var clock = Stopwatch.StartNew();
        var all = painted.Sprites;
        var packer = new AtlasPacker(PageSize, PageSize, Padding);
        var spots = packer.PlaceAll([.. all.SelectMany(s => s.Levels).Select(l => (l.Width, l.Height))]);
        var pages = Enumerable.Range(0, packer.Pages).Select(_ => NewPage()).ToList();
        var sprites = new Dictionary<string, AtlasSprite>(StringComparer.Ordinal);
        var bytes = 0L;
        var next = 0;
        for (var i = 0; i < all.Length; i++)
        {
            var levels = all[i].Levels;
            var placed = new (Texture2D, Rectangle)[levels.Length];
            for (var l = 0; l < levels.Length; l++)
            {
                var spot = spots[next++];
                placed[l] = (pages[spot.Page], new Rectangle(spot.X, spot.Y, levels[l].Width, levels[l].Height));
                bytes += Write(pages[spot.Page], spot, levels[l]);
            }

            sprites[all[i].Name] = new AtlasSprite(placed);
            all[i] = default;
        }

        foreach (var (alias, name) in SpriteCatalog.Aliases)
        {
            sprites[alias] = sprites[name];
        }

        // Rectangles, lines and pies draw with the shapes texture: pointing it at the page keeps them in the pictures' batch.
        var (page, white) = sprites["disc"].Source(UiPainter.DiscMiddle, UiPainter.DiscMiddle.Size);
        Raylib.SetShapesTexture(page, white);
        return new ArtLibrary(sprites, pages, packer) { PaintTime = painted.Time, UploadTime = clock.Elapsed, Bytes = bytes };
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

    /// <summary>Puts one more image in the room left on the pages (the text's atlases); null when it does not fit.</summary>
    public (Texture2D Page, Vector2 At)? Add(RgbaImage image)
    {
        if (packer.TryPlace(image.Width, image.Height) is not { } spot)
        {
            return null;
        }

        Bytes += Write(pages[spot.Page], spot, image);
        return (pages[spot.Page], new Vector2(spot.X, spot.Y));
    }

    public void Dispose()
    {
        // raylib's own white texel again, so nothing draws from a page that is gone.
        Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0, 0, 1, 1));
        pages.ForEach(Raylib.UnloadTexture);
        pages.Clear();
        sprites.Clear();
    }

    // Storage only: every texel that is ever read is written by Write, so no page-sized copy ever sits in memory.
    private static unsafe Texture2D NewPage()
    {
        var page = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = PageSize,
            Height = PageSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        return page;
    }

    private static long Write(Texture2D page, AtlasSpot spot, RgbaImage image)
    {
        var padded = image.Extruded(Padding);
        Raylib.UpdateTextureRec(page, new Rectangle(spot.X - Padding, spot.Y - Padding, padded.Width, padded.Height), padded.Pixels);
        return padded.Pixels.Length;
    }
}
