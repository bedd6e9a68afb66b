using System.Numerics;
using Petalworks.Platform;
using Raylib_cs;

namespace Petalworks.Desktop.Text;

/// <summary>The text font at a few atlas sizes, all on one texture; each text is drawn from the smallest atlas not smaller than it, so it stays crisp at any scale.</summary>
internal sealed class GameFont : IDisposable
{
    // Large text is numbers and buttons: its atlases hold only the plain characters, and text with others is drawn from the largest full atlas.
    private static readonly (int Size, int[] Codepoints)[] AtlasSizes =
        [(20, Glyphs.Codepoints), (32, Glyphs.Codepoints), (48, Glyphs.Codepoints), (72, Glyphs.Basic), (112, Glyphs.Basic)];

    private readonly List<(int Size, Font Font)> atlases;
    private readonly Texture2D? page;

    private GameFont(List<(int, Font)> atlases, Texture2D? page, string source)
    {
        this.atlases = atlases;
        this.page = page;
        Source = source;
    }

    /// <summary>The font file in use, or "built-in".</summary>
    public string Source { get; }

    /// <summary>Loads the font found by <see cref="FontLocator"/>; falls back to raylib's own font when there is none or it cannot be read.</summary>
    public static GameFont Load(string? chosen)
    {
        var path = FontLocator.Find(chosen, FontLocator.Candidates, File.Exists);
        if (path is not null)
        {
            if (TextPage.Load(path, AtlasSizes) is var (atlases, page))
            {
                return new GameFont(atlases, page, path);
            }

            DevLog.Warning($"The font {path} could not be read; using the built-in font");
        }
        else
        {
            DevLog.Warning("No TrueType font found; using the built-in font");
        }

        return new GameFont([(10, Raylib.GetFontDefault())], null, "built-in");
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/>, <paramref name="size"/> pixels tall.</summary>
    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color) =>
        Raylib.DrawTextEx(Pick(text, size), text, position, size, Spacing(size), color);

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Pick(text, size), text, size, Spacing(size));

    public void Dispose()
    {
        if (page is { } texture)
        {
            atlases.ForEach(a => TextPage.Release(a.Font));
            Raylib.UnloadTexture(texture);
        }

        atlases.Clear();
    }

    private static float Spacing(float size) => size / 40f;

    // The smallest atlas not smaller than the text that has all its characters, else the largest that has them.
    private Font Pick(string text, float size)
    {
        var basic = Glyphs.AllBasic(text);
        var best = atlases[0].Font;
        foreach (var (atlasSize, font) in atlases)
        {
            if (!basic && font.GlyphCount < Glyphs.Codepoints.Length)
            {
                continue;
            }

            best = font;
            if (atlasSize >= size)
            {
                break;
            }
        }

        return best;
    }
}
