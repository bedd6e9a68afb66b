namespace Petalworks.Platform.Engine;

/// <summary>Pointer callbacks and the hit box through which world objects receive them.</summary>
public partial class SceneObject
{
    private static long createdCount;

    /// <summary>The box pointer input can hit through the main camera; null for objects that ignore the pointer.</summary>
    public HitBox? HitBox { get; set; }

    /// <summary>Drawing layer: higher is drawn later (on top) and hit first; ties go to lower z, then to later creation.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Creation order over the whole run, the last tie-break of drawing.</summary>
    internal long CreationIndex { get; } = createdCount++;

    /// <summary>True for objects that take over drags (and wheel turns) begun on themselves or their children.</summary>
    protected virtual bool CapturesDrag => false;

    /// <summary>Called when a pointer goes down on the object.</summary>
    protected virtual void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>Called when the pointer that went down on the object goes up, wherever it is.</summary>
    protected virtual void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>Called on a down and up that did not move farther than the tap slop.</summary>
    protected virtual void OnTap(PointerEvent e)
    {
    }

    /// <summary>Called when a press starts moving farther than the tap slop.</summary>
    protected virtual void OnBeginDrag(PointerEvent e)
    {
    }

    /// <summary>Called for every move of a drag.</summary>
    protected virtual void OnDrag(PointerEvent e)
    {
    }

    /// <summary>Called when a drag ends.</summary>
    protected virtual void OnEndDrag(PointerEvent e)
    {
    }

    /// <summary>Called when the wheel turns over the object.</summary>
    protected virtual void OnScroll(PointerEvent e)
    {
    }

    /// <summary>The object itself or the nearest parent that captures drags, else the object itself.</summary>
    internal SceneObject DragReceiver
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (o.CapturesDrag)
                {
                    return o;
                }
            }

            return this;
        }
    }

    internal void Deliver(PointerPhase phase, PointerEvent e)
    {
        if (!Live)
        {
            return;
        }

        try
        {
            switch (phase)
            {
                case PointerPhase.Down: OnPointerDown(e); break;
                case PointerPhase.Up: OnPointerUp(e); break;
                case PointerPhase.Tap: OnTap(e); break;
                case PointerPhase.BeginDrag: OnBeginDrag(e); break;
                case PointerPhase.Drag: OnDrag(e); break;
                case PointerPhase.EndDrag: OnEndDrag(e); break;
                default: OnScroll(e); break;
            }
        }
        catch (Exception ex) when (EngineErrors.Handle(ex))
        {
        }
    }
}
