/*
 * Makes the main screen's widgets through SceneKit.Ui, so that builders such as
 * UpgradePanelBuilder share one set of colours and defaults. Apart from those read-only colours it
 * keeps no state: the caller stores what it gets back in the UiManager fields. Modal returns two
 * things, because UiManager opens a panel by activating it but closes it through its animator.
 */
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Ui.Main;

/// <summary>The main screen's colours and its small widget makers.</summary>
internal static class UiKit
{
    public static readonly Color Ink = new(255, 250, 240);
    public static readonly Color Card = new(58, 44, 72);
    public static readonly Color Backdrop = new(0, 0, 0, 150);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Label Text(Scene scene, SceneObject parent, string name, UiRect rect, float size, TextAlignment alignment = TextAlignment.Center) =>
        SceneKit.Ui<Label>(scene, name, parent, rect, l =>
        {
            l.FontSize = size;
            l.Alignment = alignment;
            l.Color = Ink;
        });

    /// <summary>A panel that only places its children: it draws nothing and lets taps through.</summary>
    public static Panel Group(Scene scene, SceneObject parent, string name, UiRect rect) =>
        SceneKit.Ui<Panel>(scene, name, parent, rect, p =>
        {
            p.Color = Clear;
            p.Interactable = false;
        });

    public static Image Picture(Scene scene, SceneObject parent, string name, UiRect rect, string sprite) =>
        SceneKit.Ui<Image>(scene, name, parent, rect, i => i.Sprite = sprite);

    /// <summary>A full-screen panel, hidden, that dims the game and stops taps reaching it, with its closing animator.</summary>
    public static Panel Modal(Scene scene, SceneObject parent, string name, out Animator animator)
    {
        var panel = SceneKit.Ui<Panel>(scene, name, parent, new UiRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight), p =>
        {
            p.Color = Backdrop;
            // Hidden from the start, because UiManager.IsAnyUiOrPanel reports the player as busy
            // while any registered panel is active.
            p.SetActive(false);
        });
        // The animator has to be a direct child of the panel: UiManager.FindAnimator searches only
        // direct children, and HideAfterClosing hides the animator's parent.
        animator = scene.Create<Animator>("Animator", panel);
        return panel;
    }

    public static Button CloseButton(Scene scene, SceneObject card, float x, Action onClick)
    {
        // Only the left edge varies. On a card 1000 wide, x = 900 ends the button at 980 and
        // leaves a margin of 20, the same as at the top.
        var close = SceneKit.Ui<Button>(scene, "Close", card, new UiRect(x, 20, 80, 80), b => b.Sprite = "icon_close");
        close.OnClick += onClick;
        return close;
    }
}
