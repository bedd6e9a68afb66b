/*
 * Carries a cell through one drag, with `state` as the gate: moves and releases count only after a
 * press has set it to Drag. The press records the grab offset and parent, then lifts the cell into
 * the drag layer. Release and disabling share EndDrag, but only release goes on to
 * MergeGrid.CheckNearest to choose a landing.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Managers.Grid;

// Press, drag and release: the cell rides above the grid under the pointer and is resolved where it is let go.
public partial class MergeEntity
{
    public Vector2 offset;
    public Vector2 startPos;
    public SceneObject? baseParentTransform;

    private UiRect? viewBlockRect;
    private UiRect? levelBlockRect;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (grid is null || state == CardState.Drag)
        {
            return;
        }

        if (managerEntity is { } manager)
        {
            grid.HighlightAllSameTypeManagers(manager);
        }

        grid.BeginDrag();
        // Keeps the grabbed point under the pointer: centre (100, 50) pressed at (90, 45) gives
        // (10, 5), so a pointer at (200, 80) puts the centre at (210, 85).
        offset = CurrentPosition - e.CanvasPosition;
        startPos = CurrentPosition;
        baseParentTransform = Parent;
        state = CardState.Drag;
        MoveUnder(grid.placeForDragItems ?? Parent);
        ScaleBlocks(localScaleDrag);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (state == CardState.Drag)
        {
            PlaceAt(e.CanvasPosition + offset);
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (grid is null || state != CardState.Drag)
        {
            return;
        }

        PlaceAt(e.CanvasPosition + offset);
        // Must precede CheckNearest, which may empty this cell; EndDrag skips releasing the
        // highlight for an empty cell.
        EndDrag(grid);
        grid.CheckNearest(this);
    }

    // A panel closed under a dragged cell gets no release: the drag is dropped and the cell goes home.
    protected override void OnDisable()
    {
        if (grid is not null && state == CardState.Drag)
        {
            EndDrag(grid);
            Reposition();
        }
    }

    private void EndDrag(MergeGrid owner)
    {
        state = CardState.Idle;
        ScaleBlocks(localScaleNormal);
        if (managerEntity is not null)
        {
            owner.ReleaseHighlightManagers();
        }

        MoveUnder(baseParentTransform);
        owner.EndDrag();
    }

    private void MoveUnder(SceneObject? parent)
    {
        // Read before the parent changes, so PlaceAt can convert the same canvas point into the
        // new parent's coordinates.
        var at = CurrentPosition;
        SetParent(parent, worldPositionStays: false);
        PlaceAt(at);
    }

    private void ScaleBlocks(float scale)
    {
        // The unscaled rectangles are captured once, so repeated drags do not compound the scale.
        viewBlockRect ??= managerViewBlock?.Rect;
        levelBlockRect ??= levelBlock?.Rect;
        Scale(managerViewBlock, viewBlockRect, scale);
        Scale(levelBlock, levelBlockRect, scale);
    }

    private static void Scale(Widget? block, UiRect? normal, float scale)
    {
        if (block is null || normal is not { } rect)
        {
            return;
        }

        // Grows around the centre: width 100 at X 0 scaled by 1.15 becomes 115 at X -7.5.
        var center = rect.Center;
        block.Rect = new UiRect(center.X - (rect.Width * scale / 2f), center.Y - (rect.Height * scale / 2f), rect.Width * scale, rect.Height * scale);
    }
}
