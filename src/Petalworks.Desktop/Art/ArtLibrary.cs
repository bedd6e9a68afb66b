using System.Diagnostics;
using System.Numerics;
using Petalworks.Platform;
using Raylib_cs;

namespace Petalworks.Desktop.Art;

/// <summary>The game's pictures as textures, painted at start-up and looked up by sprite name.</summary>
internal sealed class ArtLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures;
    private readonly Texture2D missing;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    private ArtLibrary(Dictionary<string, Texture2D> textures, TimeSpan paint, TimeSpan upload)
    {
        this.textures = textures;
        missing = textures[SpriteCatalog.Missing];
        PaintTime = paint;
        UploadTime = upload;
    }

    public TimeSpan PaintTime { get; }

    public TimeSpan UploadTime { get; }

    /// <summary>Bytes of every picture with its smaller copies, as uploaded.</summary>
    public long Bytes { get; private init; }

    // Each painter holds a float canvas four times the size of its picture; a few at once paint as fast while the window opens and keep the start-up peak lower.
    private const int Painters = 4;

    /// <summary>Paints every picture on a few cores; needs no window, so it can run while the window opens.</summary>
    public static (PaintedSprite[] Sprites, TimeSpan Time) Paint()
    {
        var clock = Stopwatch.StartNew();
        var entries = SpriteCatalog.All;
        var painted = new PaintedSprite[entries.Count];
        Parallel.For(0, entries.Count, new ParallelOptions { MaxDegreeOfParallelism = Painters }, i =>
        {
            var canvas = entries[i].Value();
            var (pixels, levels) = canvas.ToRgbaMipmaps();
            painted[i] = new PaintedSprite(entries[i].Key, canvas.Width, canvas.Height, pixels, levels);
        });
        return (painted, clock.Elapsed);
    }

    /// <summary>Turns the painted pictures into textures; on the window's thread, after the window is open.</summary>
    public static ArtLibrary Upload((PaintedSprite[] Sprites, TimeSpan Time) painted)
    {
        var clock = Stopwatch.StartNew();
        var textures = new Dictionary<string, Texture2D>(StringComparer.Ordinal);
        foreach (var sprite in painted.Sprites)
        {
            textures[sprite.Name] = Upload(sprite);
        }

        foreach (var (alias, name) in SpriteCatalog.Aliases)
        {
            textures[alias] = textures[name];
        }

        return new ArtLibrary(textures, painted.Time, clock.Elapsed) { Bytes = painted.Sprites.Sum(s => (long)s.Pixels.Length) };
    }

    public bool Has(string name) => textures.ContainsKey(name);

    /// <summary>The texture of a name; an unknown name gets the checked placeholder and one log line.</summary>
    public Texture2D Get(string name)
    {
        if (textures.TryGetValue(name, out var texture))
        {
            return texture;
        }

        if (reported.Add(name))
        {
            DevLog.Warning($"No picture named '{name}'; drawing the placeholder");
        }

        return missing;
    }

    public Vector2 Size(string name)
    {
        var texture = Get(name);
        return new Vector2(texture.Width, texture.Height);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values.DistinctBy(t => t.Id))
        {
            Raylib.UnloadTexture(texture);
        }

        textures.Clear();
    }

    private static unsafe Texture2D Upload(PaintedSprite sprite)
    {
        fixed (byte* data = sprite.Pixels)
        {
            var image = new Image { Data = data, Width = sprite.Width, Height = sprite.Height, Mipmaps = sprite.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
    }
}
