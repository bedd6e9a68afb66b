/*
 * Compares rectangles in canvas coordinates to find pieces of the main screen that collide.
 * Widgets give their canvas rectangle directly, while level badges live in the world and are
 * projected through the main camera by OnCanvas. BadgesInView then keeps those that lie wholly
 * below the top bar, and Overlap decides whether a piece touches them.
 */
using System.Numerics;
using Petalworks.Core.Lines;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Ui.Main;

/// <summary>
/// The opening view of a location at 1080 × 1920: what the main screen keeps over the location stands clear of its
/// other pieces and of every level badge in view, which would otherwise be hidden and lose its taps.
/// </summary>
public sealed class ScreenOverlapTests : IDisposable
{
    private readonly LocationFixture location = new();

    public void Dispose() => location.Dispose();

    public static TheoryData<string, string> Neighbours => new()
    {
        { "PrestigeEntry", "HardCash" },
        { "PrestigeEntry", "Settings" },
        { "PrestigeEntry", "LocationName" },
        { "OpenBoosters", "LocationName" },
        { "SoftCash", "HardCash" },
        { "FastBoostIcon", "ActiveBoosters" },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Pieces_of_the_main_screen_stand_apart(string first, string second) =>
        Assert.False(Overlap(Widget(first).CanvasRect, Widget(second).CanvasRect), $"{first} covers {second}");

    [Theory]
    [InlineData("PrestigeEntry")]
    [InlineData("OpenBoosters")]
    [InlineData("FastBoostIcon")]
    [InlineData("ActiveBoosters")]
    [InlineData("OpenAdsBoost")]
    public void No_piece_of_the_main_screen_covers_a_level_badge_in_view(string name)
    {
        var piece = Widget(name).CanvasRect;
        var badges = BadgesInView();
        // Assert.All passes on an empty list, so without this check a view with no badges would
        // prove nothing.
        Assert.NotEmpty(badges);

        Assert.All(badges, badge => Assert.False(Overlap(piece, badge.Rect), $"{name} covers the level badge of {badge.Owner}"));
    }

    // The badges wholly on screen below the top bar, where the player sees them.
    private static List<(string Owner, UiRect Rect)> BadgesInView()
    {
        var top = Widget("TopBar").CanvasRect;
        // Canvas Y grows downwards, so the visible area starts at the lower edge of the top bar
        // and takes the remaining height.
        var visible = new UiRect(0, top.Y + top.Height, Canvas.ReferenceWidth, Canvas.ReferenceHeight - (top.Y + top.Height));
        return [.. EngineLoop.Objects.OfType<LineUpgradeButton>()
            .Select(b => (Owner: b.Parent?.Parent?.Name ?? b.Parent?.Name ?? b.Name, Rect: OnCanvas(b)))
            .Where(b => Inside(b.Rect, visible))];
    }

    private static UiRect OnCanvas(SceneObject badge)
    {
        // A badge without a hit box shrinks to a point at its position.
        var half = (badge.HitBox?.Size ?? Vector2.Zero) / 2;
        var camera = Camera.Main!;
        // World Y grows upwards but canvas Y downwards, so plus half.Y gives the top left corner
        // and minus half.Y the bottom right, keeping width and height positive.
        var a = Canvas.ScreenToCanvas(camera.WorldToScreen(badge.Position + new Vector3(-half.X, half.Y, 0)));
        var b = Canvas.ScreenToCanvas(camera.WorldToScreen(badge.Position + new Vector3(half.X, -half.Y, 0)));
        return new UiRect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    private static Widget Widget(string name) =>
        EngineLoop.Objects.OfType<Widget>().First(w => w.Name == name && !w.IsDestroyed);

    /// <summary>
    /// The comparisons are strict, so pieces that merely share an edge do not overlap: one ending
    /// at X 100 and one starting at 100 stand apart.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Edges are included here, so a badge flush with the border still counts as in view.
    /// </summary>
    private static bool Inside(UiRect r, UiRect area) =>
        r.X >= area.X && r.Y >= area.Y && r.X + r.Width <= area.X + area.Width && r.Y + r.Height <= area.Y + area.Height;
}
