using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Workers;

/// <summary>The straight walk of a figure toward a point and the fill of its progress bar.</summary>
public static class Motion
{
    /// <summary>Moves <paramref name="figure"/> toward <paramref name="target"/> by speed × frame time, never past it;
    /// true once it is within <paramref name="arrival"/> of it in the plane.</summary>
    public static bool Step(SceneObject figure, Vector3 target, float speed, float arrival)
    {
        ArgumentNullException.ThrowIfNull(figure);
        var position = figure.Position;
        var offset = target - position;
        var distance = offset.Length();
        var step = speed * Time.deltaTime;
        position = distance <= step || distance == 0 ? target : position + (offset / distance * step);
        figure.Position = position;
        return Vector2.Distance(new Vector2(position.X, position.Y), new Vector2(target.X, target.Y)) <= arrival;
    }

    /// <summary>Scales a progress bar's fill to <paramref name="progress"/> across.</summary>
    public static void Fill(SceneObject? fill, double progress)
    {
        if (fill is not null)
        {
            var scale = fill.LocalScale;
            fill.LocalScale = new Vector3((float)progress, scale.Y, scale.Z);
        }
    }
}
