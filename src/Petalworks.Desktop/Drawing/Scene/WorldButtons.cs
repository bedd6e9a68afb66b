using System.Numerics;
using Petalworks.Core.Lines;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>Buttons that stand in the world (line sellers, the block's buttons, skill buttons), sized in world units.</summary>
internal static class WorldButtons
{
    public static void Draw(Renderer r, Button button)
    {
        if (!button.Visible)
        {
            return;
        }

        var scale = button.LossyScale;
        var size = new Vector2(button.Rect.Width * MathF.Abs(scale.X), button.Rect.Height * MathF.Abs(scale.Y));
        var box = Rect.FromCentre(new Vector2(button.Position.X, button.Position.Y), size);
        if (button.Sprite.Length > 0)
        {
            r.Sprite(button.Sprite, box, ScenePainter.Faded(button.Color, button.DrawAlpha));
            return;
        }

        var (style, icon) = Look(button);
        var off = !button.Interactable || button.DrawAlpha < 0.5f;
        r.Button(box, button.Label.Text, off ? ButtonStyle.Grey : style, button.IsPressed, icon);
    }

    // What a button buys decides its colour and its icon: soft coins orange, gems blue, an ad green.
    private static (ButtonStyle Style, string? Icon) Look(Button button) => button.Parent switch
    {
        LineSeller { isHardPricedSeller: true } => (ButtonStyle.Blue, "gem"),
        LineSeller => (ButtonStyle.Orange, "coin"),
        _ => button.Name switch
        {
            "UnlockByCash" => (ButtonStyle.Orange, "coin"),
            "UnlockByHard" => (ButtonStyle.Blue, "gem"),
            "WatchAd" => (ButtonStyle.Green, "icon_ad"),
            _ => (ButtonStyle.Green, null),
        },
    };
}
