using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers;

public sealed class ManagerSlotTapTests : IDisposable
{
    private readonly ManagedLocation location = new();

    public void Dispose()
    {
        ManagerPanel.Current = null;
        location.Dispose();
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Tapping_a_slot_opens_the_manager_panel_for_it_while_the_panel_takes_taps(bool canClick, bool opened)
    {
        var panel = new RecordingPanel { IsManagerCanClick = canClick };
        ManagerPanel.Current = panel;

        location.Location.Tap(location.LiftSlot);

        Assert.Equal(opened ? [location.LiftSlot] : [], panel.Opened);
    }

    [Fact]
    public void Without_a_manager_panel_a_tap_is_logged()
    {
        var lines = new List<string>();
        using var sink = DevLog.AddSink((_, line) => lines.Add(line));

        location.Location.Tap(location.ShopSlot);

        Assert.Contains(lines, l => l.Contains("No manager panel", StringComparison.Ordinal));
    }

    private sealed class RecordingPanel : IManagerPanel
    {
        public bool IsManagerCanClick { get; init; }

        public List<BaseManager> Opened { get; } = [];

        public void OpenManagerPanel(BaseManager slot) => Opened.Add(slot);
    }
}
