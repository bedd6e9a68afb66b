using System.Numerics;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Boosters.Views;

/// <summary>Packs the shown widgets of a scroll view one after another, so hidden boosters leave no gaps.</summary>
public static class ShownStack
{
    public static void Pack(ScrollView view, IEnumerable<Widget> items, Vector2 step)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(items);
        var at = Vector2.Zero;
        var extent = Vector2.Zero;
        foreach (var item in items.Where(i => i.ActiveSelf))
        {
            item.Rect = item.Rect with { X = at.X, Y = at.Y };
            extent = Vector2.Max(extent, at + new Vector2(item.Rect.Width, item.Rect.Height));
            at += step;
        }

        view.Content.Rect = new UiRect(0, 0, extent.X, extent.Y);

        // A shorter list must not stay scrolled past its end.
        view.ContentOffset = view.ContentOffset;
    }
}
