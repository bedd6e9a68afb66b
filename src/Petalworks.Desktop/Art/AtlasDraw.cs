using System.Numerics;
using Raylib_cs;

namespace Petalworks.Desktop.Art;

/// <summary>One textured quad, in the terms raylib's DrawTexturePro takes.</summary>
internal readonly record struct AtlasDraw(Texture2D Page, Rectangle Source, Rectangle Dest, Vector2 Origin);
