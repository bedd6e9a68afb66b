using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Lines;

/// <summary>Keeps the line objects in one column: all at the first one's x, the first at the start point, each next one a floor higher.</summary>
public class LinesViewControl : SceneObject
{
    public List<SceneObject> lines = [];
    public SceneObject? startPoint;
    public float delta;

    protected override void Update()
    {
        if (lines.Count == 0 || startPoint is null)
        {
            return;
        }

        var x = lines[0].Position.X;
        var y = startPoint.Position.Y;
        for (var i = 0; i < lines.Count; i++)
        {
            var position = lines[i].Position;
            lines[i].Position = new Vector3(x, y + (i * delta), position.Z);
        }
    }
}
