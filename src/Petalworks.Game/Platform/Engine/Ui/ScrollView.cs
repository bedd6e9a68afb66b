using System.Numerics;

namespace Petalworks.Platform.Engine.Ui;

/// <summary>
/// A clipping viewport over a larger <see cref="Content"/> panel. Dragging anywhere on it (its children included)
/// or turning the wheel over it moves the content; the offset stays between 0 and content size − viewport size.
/// </summary>
public class ScrollView : Widget
{
    private Panel? content;
    private Vector2 offset;

    /// <summary>Creates a scroll view that clips its content.</summary>
    public ScrollView() => ClipsChildren = true;

    /// <summary>The scrolled panel; set its rectangle's size to the size of what it holds. Created on first use.</summary>
    public Panel Content => content is { IsDestroyed: false } ? content : content = Scene.Create<Panel>("Content", this, static p => p.Color = new Color(0, 0, 0, 0));

    /// <summary>Scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Scrolls sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Units of the content moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>How far the content is scrolled (0,0 shows its top-left corner).</summary>
    public Vector2 ContentOffset
    {
        get => offset;
        set
        {
            var limit = MaxOffset;
            offset = new Vector2(Horizontal ? Mathf.Clamp(value.X, 0f, limit.X) : 0f, Vertical ? Mathf.Clamp(value.Y, 0f, limit.Y) : 0f);
            Content.Rect = Content.Rect with { X = -offset.X, Y = -offset.Y };
        }
    }

    /// <summary>The largest offset the content allows.</summary>
    public Vector2 MaxOffset =>
        new(MathF.Max(0f, Content.Rect.Width - Rect.Width), MathF.Max(0f, Content.Rect.Height - Rect.Height));

    /// <inheritdoc/>
    protected override bool CapturesDrag => true;

    /// <inheritdoc/>
    protected override void OnDrag(PointerEvent e)
    {
        if (Interactable)
        {
            // In a scaled view the content's units are not the canvas's: it stays under the pointer.
            ContentOffset -= e.CanvasDelta / CanvasScale;
        }
    }

    /// <inheritdoc/>
    protected override void OnScroll(PointerEvent e)
    {
        if (Interactable)
        {
            ContentOffset -= new Vector2(0f, e.ScrollDelta * ScrollSensitivity);
        }
    }
}
