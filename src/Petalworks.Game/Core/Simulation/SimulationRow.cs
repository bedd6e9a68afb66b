/*
 * Holds the figures of one reported minute and formats them either as a fixed-width text line
 * under the matching header or as a single JSON object.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Petalworks.Core.Simulation;

/// <summary>One minute of a simulated run.</summary>
public readonly record struct SimulationRow(int minute, double softCash, int linesBought, int liftLevel, int shopLevel, double incomePerSecond)
{
    /// <summary>
    /// The column widths here must match the field widths in ToText: 6, 13, 6, 5, 5 and 11
    /// characters with one space between, then 9 for prestige.
    /// </summary>
    public const string Header = "minute     soft cash  lines  lift  shop    income/s";
    public const string PrestigeHeader = Header + "  prestige";

    /// <summary>The location's prestige level, in runs that buy prestige.</summary>
    public int? prestigeLevel { get; init; }

    public string ToText() => string.Create(CultureInfo.InvariantCulture,
        $"{minute,6} {MyMath.ToMyString(softCash),13} {linesBought,6} {liftLevel,5} {shopLevel,5} {MyMath.ToMyString(incomePerSecond),11}{(prestigeLevel is { } level ? $" {level,9}" : "")}");

    /// <summary>One JSON object; the last row of a run also carries the wall-clock seconds it took.</summary>
    public string ToJson(double? wallSeconds = null)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the stream is read, because disposing flushes its buffered
        // output; reading earlier could return incomplete JSON.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            // Property names come from the member names, so renaming a member changes the output
            // format. The double values must be finite, since Utf8JsonWriter rejects NaN and
            // infinity.
            json.WriteNumber(nameof(minute), minute);
            json.WriteNumber(nameof(softCash), softCash);
            json.WriteNumber(nameof(linesBought), linesBought);
            json.WriteNumber(nameof(liftLevel), liftLevel);
            json.WriteNumber(nameof(shopLevel), shopLevel);
            json.WriteNumber(nameof(incomePerSecond), incomePerSecond);
            if (prestigeLevel is { } level)
            {
                json.WriteNumber(nameof(prestigeLevel), level);
            }
            if (wallSeconds is { } seconds)
            {
                json.WriteNumber(nameof(wallSeconds), Math.Round(seconds, 3));
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
