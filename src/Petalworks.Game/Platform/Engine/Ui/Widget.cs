using System.Numerics;

namespace Petalworks.Platform.Engine.Ui;

/// <summary>
/// Base of retained UI elements. <see cref="Rect"/> is relative to the parent widget's top-left corner (or the canvas).
/// A widget is shown when it is active in the hierarchy and it and its parent widgets are visible; only shown,
/// interactable widgets under a canvas receive the pointer. A widget outside any canvas (an amount label above a
/// worker) is drawn in the world at its position, its rectangle's size taken in world units, and ignores the pointer.
/// </summary>
public abstract class Widget : SceneObject
{
    private float alpha = 1f;

    /// <summary>Placement and size, relative to the parent widget.</summary>
    public UiRect Rect { get; set; }

    /// <summary>Drawn and hit when true (and active).</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Receives the pointer when true; a widget that does not is passed over, as if it were not there.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Tint of the widget.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity of the widget and its children, 0 to 1 (clamped); 0 still takes the pointer, as a faded view does.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Mathf.Clamp01(value);
    }

    /// <summary>The opacity to draw with: this widget's alpha times every parent widget's.</summary>
    public float DrawAlpha => Parent is Widget parent ? parent.DrawAlpha * alpha : alpha;

    /// <summary>True for widgets that hide their children outside their own rectangle (scroll views).</summary>
    public bool ClipsChildren { get; protected set; }

    /// <summary>When true the widget covers its parent widget's rectangle and <see cref="Rect"/> is not used.</summary>
    public bool Stretch { get; set; }

    /// <summary>The rectangle in canvas units, after every parent's placement and scale.</summary>
    public UiRect CanvasRect
    {
        get
        {
            var (origin, scale) = Placement();
            var size = LocalSize * scale;
            return new UiRect(origin.X, origin.Y, size.X, size.Y);
        }
    }

    /// <summary>Canvas units per unit of this widget's own layout: the product of its and its parents' scales (1 unless a view is scaled).</summary>
    public Vector2 CanvasScale => Placement().Scale;

    /// <summary>A canvas point in this widget's own layout units, measured from its top-left corner, where its children's rectangles are placed.</summary>
    public Vector2 CanvasToLocal(Vector2 canvas)
    {
        var (origin, scale) = Placement();
        return (canvas - origin) / scale;
    }

    /// <summary>True when the widget would be drawn: active, visible, and every parent widget visible.</summary>
    public bool Shown
    {
        get
        {
            if (!ActiveInHierarchy)
            {
                return false;
            }

            for (SceneObject? o = this; o is not null; o = o.Parent)
            {
                if (o is Widget { Visible: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The screen point at the widget's centre.</summary>
    public Vector2 ScreenCenter => Canvas.CanvasToScreen(CanvasRect.Center);

    private Vector2 LocalSize => Stretch && Parent is Widget parent ? parent.LocalSize : new Vector2(Rect.Width, Rect.Height);

    // Where the widget's top-left lands on the canvas and how large its units are there. A widget scales about its
    // centre (its local scale's x and y; mirroring is not drawn), and its children scale with it.
    private (Vector2 Origin, Vector2 Scale) Placement()
    {
        var own = Vector2.Abs(new Vector2(LocalScale.X, LocalScale.Y));
        var inParent = Stretch && Parent is Widget ? Vector2.Zero : new Vector2(Rect.X, Rect.Y);
        var origin = inParent + (LocalSize / 2f * (Vector2.One - own));
        if (Parent is not Widget parent)
        {
            return (origin, own);
        }

        var (outerOrigin, outerScale) = parent.Placement();
        return (outerOrigin + (origin * outerScale), outerScale * own);
    }

    /// <summary>True when a canvas point is inside the widget and inside every clipping parent.</summary>
    internal bool HitTest(Vector2 canvasPoint)
    {
        if (!CanvasRect.Contains(canvasPoint))
        {
            return false;
        }

        for (var o = Parent; o is not null; o = o.Parent)
        {
            if (o is Widget { ClipsChildren: true } clip && !clip.CanvasRect.Contains(canvasPoint))
            {
                return false;
            }
        }

        return true;
    }
}
