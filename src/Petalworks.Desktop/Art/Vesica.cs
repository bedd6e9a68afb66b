using System.Numerics;

namespace Petalworks.Desktop.Art;

/// <summary>A pointed leaf or petal from <c>baseP</c> to <c>tip</c>: the overlap of two circles, set up once and measured per pixel.</summary>
internal readonly struct Vesica
{
    private readonly Vector2 middle;
    private readonly float sin;
    private readonly float cos;
    private readonly float halfLength;
    private readonly float halfWidth;
    private readonly float offset;

    public Vesica(Vector2 baseP, Vector2 tip, float width)
    {
        var axis = tip - baseP;
        middle = (baseP + tip) / 2;
        halfLength = axis.Length() / 2;
        halfWidth = MathF.Min(width, halfLength * 1.9f) / 2;
        // Turn the axis onto +y so one formula serves every direction.
        (sin, cos) = MathF.SinCos((MathF.PI / 2) - MathF.Atan2(axis.Y, axis.X));
        offset = ((halfLength * halfLength) - (halfWidth * halfWidth)) / (2 * halfWidth);
    }

    public float Distance(Vector2 p)
    {
        var d = p - middle;
        var q = Vector2.Abs(new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos)));
        return ((q.Y - halfLength) * offset) > (q.X * halfLength)
            ? Vector2.Distance(q, new Vector2(0, halfLength))
            : Vector2.Distance(q, new Vector2(-offset, 0)) - offset - halfWidth;
    }
}
