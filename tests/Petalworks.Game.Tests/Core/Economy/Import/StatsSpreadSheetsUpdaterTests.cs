/*
 * Runs StatsSpreadSheetsUpdater against a local HTTP server and checks which records it fills,
 * skips and logs. The constructor picks a port, starts the listener, adds a log sink and launches
 * ServeAsync, which answers from the sheets dictionary or with 404. Tests fill that dictionary
 * before calling RunAsync, then read the requests, the log and the records. Dispose stops the
 * listener, which also ends the serving loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Petalworks.Core;
using Petalworks.Platform;

namespace Petalworks.Tests.Core.Economy.Import;

public sealed class StatsSpreadSheetsUpdaterTests : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly List<string> requests = [];
    private readonly List<string> log = [];
    private readonly IDisposable sink;
    private readonly Dictionary<string, string> sheets = new(StringComparer.Ordinal);
    /// <summary>
    /// Ends in "sheet=", so the updater completes the address by appending a name such as Tier1.
    /// </summary>
    private readonly string baseUrl;
    private readonly Task serving;

    public StatsSpreadSheetsUpdaterTests()
    {
        var port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        // The listener has to run before ServeAsync is launched, because that loop exits at once
        // when IsListening is false.
        listener.Start();
        baseUrl = $"http://127.0.0.1:{port}/spreadsheets/d/test/gviz/tq?tqx=out:csv&sheet=";
        sink = DevLog.AddSink((_, line) =>
        {
            lock (log)
            {
                log.Add(line);
            }
        });
        serving = Task.Run(ServeAsync);
    }

    public void Dispose()
    {
        // Stopping makes the pending GetContextAsync fail, which ServeAsync takes as its signal to
        // return.
        listener.Stop();
        listener.Close();
        sink.Dispose();
        // Reachability is static, so the value replaced by a test must not reach the next one.
        Device.Reachability = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        // Reading Exception marks a fault of the serving task as observed; it neither waits nor
        // throws, and yields null if there is no fault.
        _ = serving.Exception;
    }

    [Fact]
    public async Task Walks_the_records_in_order_and_fills_each_from_its_sheet()
    {
        sheets["Tier1"] = Sheets.Make(500);
        // Combines the variations in one sheet: unquoted cells, an exponent price, a block time of
        // 0 and four rows only.
        sheets["Tier3"] = Sheets.Make(4, Sheets.SettingsRow(linePrice: "1.5E+20", blockTime: "0"), quoted: false);
        var records = new[] { new BaseStats(), Untouched(), new BaseStats() };
        // The requests still go out with this status; it only turns up in the log, as asserted at
        // the end.
        Device.Reachability = () => NetworkReachability.NotReachable;

        await new StatsSpreadSheetsUpdater(records, baseUrl).RunAsync();

        // The record at index i asks for Tier(i+1), and the 404 for Tier2 does not end the walk.
        Assert.Equal(["Tier1", "Tier2", "Tier3"], requests);
        Assert.Equal(new LineStat(5000, 50000), records[0].LineStats[499]);
        Assert.Equal((600, 150.0), (records[0].BlockTime, records[0].LinePrice));

        // A failed download leaves the record with the values Untouched gave it.
        Assert.Equal([new LineStat(7, 8)], records[1].LineStats);
        Assert.Equal(99.0, records[1].LinePrice);

        Assert.Equal(500, records[2].LineStats.Count);
        Assert.Equal(new LineStat(40, 400), records[2].LineStats[3]);
        Assert.Equal(default, records[2].LineStats[4]);
        Assert.Equal((0, 1.5e20), (records[2].BlockTime, records[2].LinePrice));

        Assert.Contains(Sheets.SettingsRow(), log);
        Assert.Contains($"{baseUrl}Tier2\nNetwork Error: HTTP/1.1 404 Not Found", log);
        Assert.Contains("NotReachable True", log);
    }

    [Fact]
    public async Task An_unreadable_sheet_is_logged_and_leaves_its_record_unchanged()
    {
        // The settings row is valid and only the level row is bad, so this shows that a sheet is
        // applied as a whole or not at all.
        sheets["Tier1"] = Sheets.Make(0) + "\"1\",\"oops\",\"3\"\n";
        sheets["Tier2"] = Sheets.Make(1);
        var records = new[] { Untouched(), new BaseStats() };

        await new StatsSpreadSheetsUpdater(records, baseUrl).RunAsync();

        // Still 99 rather than the sheet's 150, while the next record is filled as usual.
        Assert.Equal(99.0, records[0].LinePrice);
        Assert.Equal(150.0, records[1].LinePrice);
        Assert.Contains($"{baseUrl}Tier1\nrow 2 (level 1): field cost: 'oops' is not a number", log);
    }

    [Fact]
    public async Task A_server_that_is_not_there_is_a_network_error()
    {
        var record = Untouched();
        // FreePort has already closed its probe, so no server is expected to answer on that port.
        await new StatsSpreadSheetsUpdater([record], $"http://127.0.0.1:{FreePort()}/x?sheet=").RunAsync();
        Assert.Equal(99.0, record.LinePrice);
        Assert.Contains(log, line => line.Contains("\nNetwork Error: ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_malformed_address_is_logged_like_a_network_error()
    {
        var record = Untouched();
        // The text is no valid URI even after the sheet name is appended, so the failure comes
        // before any connection.
        await new StatsSpreadSheetsUpdater([record], "not an address ").RunAsync();
        Assert.Equal(99.0, record.LinePrice);
        Assert.Contains(log, line => line.StartsWith("not an address Tier1\nNetwork Error: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a record whose values differ from those Sheets.Make produces by default, so an
    /// unwanted write shows up: one row (7, 8), block time 5, prices 99 and 98.
    /// </summary>
    private static BaseStats Untouched()
    {
        var stats = new BaseStats();
        stats.SetupSO([new LineStat(7, 8)], 5);
        stats.SetupSoftPrices(99, 98);
        return stats;
    }

    private static int FreePort()
    {
        // Port 0 lets the operating system choose a free port. The number must be read before
        // Stop, which releases the port for its user.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Waits for one request at a time, so requests are recorded in the order they are
                // served.
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            var sheet = context.Request.QueryString["sheet"] ?? "";
            lock (requests)
            {
                requests.Add(sheet);
            }

            if (sheets.TryGetValue(sheet, out var text))
            {
                var body = Encoding.UTF8.GetBytes(text);
                context.Response.ContentType = "text/csv";
                await context.Response.OutputStream.WriteAsync(body);
            }
            else
            {
                context.Response.StatusCode = 404;
            }

            // Closing completes the response; without it the client would keep waiting.
            context.Response.Close();
        }
    }
}
