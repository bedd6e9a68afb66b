using Petalworks.Platform;

namespace Petalworks.Core;

/// <summary>Development tool: fills the line tables of the listed records from the spreadsheet's CSV export,
/// sheet "Tier1" for the first record, "Tier2" for the second, and so on.</summary>
public sealed class StatsSpreadSheetsUpdater
{
    /// <summary>The records to fill, in sheet order.</summary>
    public readonly List<BaseStats> lineStats;

    /// <summary>The export address, ending in a query such as "tqx=out:csv&amp;sheet=" so the sheet name completes it.</summary>
    public readonly string baseUrl;

    public StatsSpreadSheetsUpdater(IEnumerable<BaseStats> lineStats, string baseUrl)
    {
        ArgumentNullException.ThrowIfNull(lineStats);
        ArgumentNullException.ThrowIfNull(baseUrl);
        this.lineStats = [.. lineStats];
        this.baseUrl = baseUrl;
    }

    /// <summary>Requests the sheets one at a time; a failed request or unreadable sheet is logged and its record left unchanged.</summary>
    public async Task RunAsync(CancellationToken cancellationToken = default)
    {
        for (var i = 0; i < lineStats.Count; i++)
        {
            var url = baseUrl + "Tier" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var text = await DownloadAsync(url, cancellationToken);
            if (text is null)
            {
                continue;
            }

            LineSheetData sheet;
            try
            {
                sheet = LineSheet.Parse(text);
            }
            catch (LineSheetFormatException e)
            {
                DevLog.Error($"{url}\n{e.Message}");
                continue;
            }

            DevLog.Log(sheet.SettingsRow);
            sheet.ApplyTo(lineStats[i]);
        }
    }

    private static async Task<string?> DownloadAsync(string url, CancellationToken cancellationToken)
    {
        string error;
        try
        {
            using var response = await Device.Http.GetAsync(new Uri(url), cancellationToken);
            if (response.IsSuccessStatusCode)
            {
                return await response.Content.ReadAsStringAsync(cancellationToken);
            }

            error = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception e) when (e is HttpRequestException or UriFormatException or InvalidOperationException)
        {
            error = e.Message;
        }
        catch (TaskCanceledException e) when (!cancellationToken.IsCancellationRequested)
        {
            error = e.Message;
        }

        var reachability = Device.InternetReachability;
        DevLog.Log($"{url}\nNetwork Error: {error}");
        DevLog.Log($"{reachability} {reachability == NetworkReachability.NotReachable}");
        return null;
    }
}
