/*
 * Taps slots and their skill button through the location, as a player would, and checks what
 * follows. Whether a slot tap opens the manager panel depends on three static hooks:
 * ManagerPanel.Current, Tutorial.IsManagerCanClick and GameUi.Current. Each test sets the ones it
 * needs, RecordingPanel notes which slots were opened, and Dispose resets them all.
 */
using Petalworks.Core.Services;
using Petalworks.Managers;
using Petalworks.Platform;
using Petalworks.Tests.Core.GameLoop;

namespace Petalworks.Tests.Managers;

public sealed class ManagerSlotTapTests : IDisposable
{
    private readonly ManagedLocation location = new();

    /// <summary>
    /// The hooks are static and outlive the test, so leaving one set would change how taps behave
    /// in later tests.
    /// </summary>
    public void Dispose()
    {
        ManagerPanel.Current = null;
        Tutorial.IsManagerCanClick = () => true;
        GameUi.Current = null;
        location.Dispose();
    }

    /// <summary>
    /// Only the first row opens the panel: a refusal from the tutorial hook or another open panel
    /// is enough to block the tap.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Tapping_a_slot_opens_the_manager_panel_for_it_while_the_panel_takes_taps_and_nothing_else_is_open(bool canClick, bool otherPanelOpen, bool opened)
    {
        var panel = new RecordingPanel();
        ManagerPanel.Current = panel;
        Tutorial.IsManagerCanClick = () => canClick;
        GameUi.Current = new RecordingUi { PanelOpen = otherPanelOpen };

        location.Location.Tap(location.LiftSlot);

        // Comparing the whole list also proves that one tap opens the panel once, and for the
        // tapped slot.
        Assert.Equal(opened ? [location.LiftSlot] : [], panel.Opened);
    }

    [Fact]
    public void Without_a_manager_panel_a_tap_is_logged()
    {
        ManagerPanel.Current = null;
        var lines = new List<string>();
        using var sink = DevLog.AddSink((_, line) => lines.Add(line));

        location.Location.Tap(location.ShopSlot);

        Assert.Contains(lines, l => l.Contains("No manager panel", StringComparison.Ordinal));
    }

    [Fact]
    public void Tapping_the_skill_button_in_the_scene_starts_the_skill_and_hides_the_button()
    {
        ManagerPlacement.Place(location.LiftSlot, ManagerSkill.Speed, 2);
        // The slot gets a second of game time with its new manager before the button is tapped.
        location.Location.Play(1);

        location.Location.Tap(location.LiftSlot.skillButton!);

        Assert.True(location.LiftSlot.SkillActivated);
        // The check is on the holder's own active flag, which hides the button inside it.
        Assert.False(location.LiftSlot.skillButtonHolder!.ActiveSelf);
    }

    private sealed class RecordingPanel : IManagerPanel
    {
        public List<BaseManager> Opened { get; } = [];

        public void OpenManagerPanel(BaseManager slot) => Opened.Add(slot);
    }
}
