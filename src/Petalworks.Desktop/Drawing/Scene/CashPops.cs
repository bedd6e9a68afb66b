using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Desktop.Art;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>The shop's cash labels: while the game shows one, it rises from the counter and fades, in the colour the game gave it.</summary>
internal sealed class CashPops
{
    private const float Life = 1.75f;
    private const float Rise = 0.9f;
    private readonly Dictionary<Label, float> shownAt = [];

    public static bool IsCashLabel(Label label) => label.Parent is TowerController shop && shop.putCashAnimations.Contains(label);

    public void Draw(Renderer r, Label label, float time)
    {
        if (!shownAt.TryGetValue(label, out var since) || time - since > Life + 0.1f)
        {
            since = time;
            shownAt[label] = since;
        }

        var age = Math.Clamp((time - since) / Life, 0, 1);
        var fade = Math.Clamp(1.6f - (1.6f * age), 0, 1);
        var at = new Vector2(label.Position.X, label.Position.Y + (Rise * age));
        r.OutlinedText(label.Text, at, 0.3f, ScenePainter.Faded(label.Color, fade), ScenePainter.Faded(Palette.Ink, fade));
    }

    /// <summary>Forgets labels the game has hidden, so the next showing starts at the counter again.</summary>
    public void Sweep()
    {
        foreach (var label in shownAt.Keys)
        {
            if (!label.ActiveInHierarchy)
            {
                shownAt.Remove(label);
            }
        }
    }
}
