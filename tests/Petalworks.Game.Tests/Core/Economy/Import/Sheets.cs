using System.Globalization;
using System.Text;

namespace Petalworks.Tests.Core.Economy.Import;

/// <summary>Line sheets in the spreadsheet's export layout: every cell quoted, eleven columns.</summary>
internal static class Sheets
{
    public const string Header = "\"Level\",\"Cost\",\"Income\",\"\",\"\",\"\",\"\",\"\",\"\",\"\",\"\"";

    public static string SettingsRow(string linePrice = "150", string blockPrice = "75", string hardLine = "300", string hardBlock = "40", string blockTime = "600") =>
        $"\"Settings\",\"Line price\",\"{linePrice}\",\"Block price\",\"{blockPrice}\",\"Hard line price\",\"{hardLine}\",\"Hard block price\",\"{hardBlock}\",\"Block time\",\"{blockTime}\"";

    /// <summary>A sheet with <paramref name="levels"/> level rows: level L costs 10·L and carries 100·L.</summary>
    public static string Make(int levels, string? settingsRow = null, bool quoted = true)
    {
        var text = new StringBuilder().Append(Header).Append('\n').Append(settingsRow ?? SettingsRow()).Append('\n');
        for (var level = 1; level <= levels; level++)
        {
            var q = quoted ? "\"" : "";
            text.Append(CultureInfo.InvariantCulture, $"{q}{level}{q},{q}{level * 10}{q},{q}{level * 100}{q},{q}{q}\n");
        }

        return text.ToString();
    }
}
