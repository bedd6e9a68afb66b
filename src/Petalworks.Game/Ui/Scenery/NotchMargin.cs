using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Ui.Scenery;

/// <summary>
/// Keeps a bar clear of a screen notch: on a screen with one, the widget this is attached to moves by its margin
/// (canvas units, up positive: the top bar's −64 takes it down, the bottom bar's 32 up); elsewhere it stays put.
/// </summary>
public sealed class NotchMargin : ScreenFit
{
    public const float TopMargin = -64f;
    public const float BottomMargin = 32f;

    public float margin;

    // Only the difference is applied, so whatever else places the bar keeps its say and the move never adds up.
    private float applied;

    /// <summary>Attaches a margin to a bar along the top (<see cref="TopMargin"/>) or the bottom (<see cref="BottomMargin"/>) of the screen.</summary>
    public static NotchMargin Attach(Widget bar, float margin)
    {
        ArgumentNullException.ThrowIfNull(bar);
        return bar.Scene.Create<NotchMargin>(nameof(NotchMargin), bar, m => m.margin = margin);
    }

    protected override void Fit()
    {
        if (Parent is not Widget bar)
        {
            return;
        }

        var wanted = Screen.HasNotch ? margin : 0f;
        bar.Rect = bar.Rect with { Y = bar.Rect.Y - (wanted - applied) };
        applied = wanted;
    }
}
