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

    public IEnumerable<string> Names => textures.Keys;

    /// <summary>Paints every picture on all cores, then uploads them on this (the window's) thread.</summary>
    public static ArtLibrary Load()
    {
        var clock = Stopwatch.StartNew();
        var entries = SpriteCatalog.All;
        var painted = new (int Width, int Height, byte[] Pixels, int Levels)[entries.Count];
        Parallel.For(0, entries.Count, i =>
        {
            var canvas = entries[i].Value();
            var (pixels, levels) = canvas.ToRgbaMipmaps();
            painted[i] = (canvas.Width, canvas.Height, pixels, levels);
        });
        var paint = clock.Elapsed;

        var textures = new Dictionary<string, Texture2D>(StringComparer.Ordinal);
        for (var i = 0; i < entries.Count; i++)
        {
            textures[entries[i].Key] = Upload(painted[i].Width, painted[i].Height, painted[i].Pixels, painted[i].Levels);
        }

        foreach (var (alias, name) in SpriteCatalog.Aliases)
        {
            textures[alias] = textures[name];
        }

        return new ArtLibrary(textures, paint, clock.Elapsed - paint);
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

    private static unsafe Texture2D Upload(int width, int height, byte[] pixels, int levels)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
    }
}
