/*
 * Sends events through FacebookController into a log file and checks the lines written, then
 * checks that a failed write is only logged. PersistenceScope supplies the temporary folder, the
 * fixed clock that dates the lines and the captured log.
 */
using Petalworks.Online.Analytics;
using Petalworks.Online.Social;
using Petalworks.Tests.Persistence;

namespace Petalworks.Tests.Online.Analytics;

public sealed class FileLogAnalyticsRecorderTests : IDisposable
{
    private readonly PersistenceScope scope = new();

    [Fact]
    public void Events_are_appended_one_line_each_with_their_parameters()
    {
        var path = Path.Combine(scope.Folder, "events.log");
        var appEvents = new FacebookController(new FileLogAnalyticsRecorder(path));
        try
        {
            // Sent before Start, so it must be dropped; that is why three calls leave two lines.
            appEvents.PaymentStatus("ignored before start");
            appEvents.Start();
            appEvents.PaymentStatus("Paying");
            appEvents.PaymentStatus("Paying little");
        }
        finally
        {
            appEvents.Destroy();
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        // Time, event name and JSON parameters are parted by tabs. The time is the scope's local
        // one, 06:14:09 UTC plus one hour.
        Assert.Equal(
            "2026-12-23 07:14:09\tPayment status\t{\"fb_content_id\":\"Paying\",\"fb_description\":\"payment status of user\",\"fb_success\":\"1\"}",
            lines[0]);
        Assert.Contains("Paying little", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_only_a_warning()
    {
        // The path is a folder, so opening it as a file fails; Record must not throw.
        new FileLogAnalyticsRecorder(scope.Folder).Record("Rate", null);
        Assert.True(scope.Logged("could not be recorded"));
    }

    public void Dispose() => scope.Dispose();
}
