using System.Globalization;
using System.Numerics;

namespace Petalworks.Desktop.Play;

/// <summary>
/// Reads an input script: one command a line, <c>#</c> starts a comment. Commands: <c>wait N</c> (frames),
/// <c>wait-ready [N]</c>, <c>wait-text TEXT</c> (until a label reads TEXT), <c>tap X Y</c> (frame pixels), <c>tap-object PATH</c> (names may hold spaces), <c>drag X1 Y1 X2 Y2</c>,
/// <c>wheel N</c>, <c>back</c>, <c>pause</c>, <c>resume</c>, <c>screenshot FILE.png</c>, <c>quit</c>.
/// </summary>
internal static class InputScript
{
    public const int ReadyLimit = 1200;

    /// <summary>The steps of a script, or the first mistake with its line number.</summary>
    public static (IReadOnlyList<ScriptStep> Steps, string? Error) Parse(string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var words = lines[i].Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            var step = Read(i + 1, words);
            if (step is null)
            {
                return ([], $"line {i + 1}: cannot read '{lines[i].Trim()}'");
            }

            steps.Add(step);
        }

        return (steps, null);
    }

    private static ScriptStep? Read(int line, string[] w) => (w[0], w.Length) switch
    {
        ("wait", 2) when Int(w[1]) is { } n => new ScriptStep.Wait(line, n),
        ("wait-ready", 1) => new ScriptStep.WaitReady(line, ReadyLimit),
        ("wait-ready", 2) when Int(w[1]) is { } n => new ScriptStep.WaitReady(line, n),
        ("wait-text", >= 2) => new ScriptStep.WaitText(line, string.Join(' ', w[1..]), ReadyLimit),
        ("tap", 3) when Point(w[1], w[2]) is { } p => new ScriptStep.Tap(line, p),
        ("tap-object", >= 2) => new ScriptStep.TapObject(line, string.Join(' ', w[1..])),
        ("drag", 5) when Point(w[1], w[2]) is { } a && Point(w[3], w[4]) is { } b => new ScriptStep.Drag(line, a, b),
        ("wheel", 2) when Float(w[1]) is { } n => new ScriptStep.Wheel(line, n),
        ("back", 1) => new ScriptStep.Back(line),
        ("pause", 1) => new ScriptStep.Focus(line, true),
        ("resume", 1) => new ScriptStep.Focus(line, false),
        ("screenshot", 2) when w[1].EndsWith(".png", StringComparison.OrdinalIgnoreCase) => new ScriptStep.Screenshot(line, w[1]),
        ("quit", 1) => new ScriptStep.Quit(line),
        _ => null,
    };

    private static int? Int(string s) => int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static float? Float(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) ? f : null;

    private static Vector2? Point(string x, string y) => Float(x) is { } a && Float(y) is { } b ? new Vector2(a, b) : null;
}
