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

    /// <summary>The rectangle in canvas units, after every parent's placement.</summary>
    public UiRect CanvasRect
    {
        get
        {
            if (Parent is not Widget parent)
            {
                return Rect;
            }

            var outer = parent.CanvasRect;
            return Stretch ? outer : Rect.Offset(new Vector2(outer.X, outer.Y));
        }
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
