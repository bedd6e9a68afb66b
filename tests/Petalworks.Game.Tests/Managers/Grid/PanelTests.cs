/*
 * Checks the panel around the grid: the manager count for prestige, the reset on prestige and the
 * socket's view of the slot's skill. Opening the panel ties the socket to the slot, and while it
 * is open the socket's texts, button and bar follow the skill as the host steps time. After
 * closing, the view stays as it was.
 */
using Petalworks.Core.Services;
using Petalworks.Managers;
using Petalworks.Managers.Grid;

namespace Petalworks.Tests.Managers.Grid;

public sealed class PanelTests
{
    [Fact]
    public void Managers_above_the_next_hiring_level_count_for_prestige_in_the_grid_and_in_the_slots()
    {
        // At prestige 1 hires come at level 2, so only managers above 2 count: Work 3 and Speed 9
        // in the grid and Work 3 in the slot make three.
        using var f = new GridFixture(d => d.prestigeLevel = 1);
        f.Put(0, ManagerSkill.Cost, 1);
        f.Put(1, ManagerSkill.Cost, 2);
        f.Put(2, ManagerSkill.Work, 3);
        f.Put(3, ManagerSkill.Speed, 9);
        ManagerPlacement.Place(f.Slot, ManagerSkill.Work, 3);

        Assert.Equal(3, f.Controller.GetTotalManagers());
        Assert.Contains("Count Managers: 3", f.Log);
    }

    [Fact]
    public void Prestige_empties_the_grid_and_its_stored_text()
    {
        using var f = new GridFixture();
        f.Put(0, ManagerSkill.Cost, 4);

        PrestigeResets.Run();

        Assert.True(f.Cell(0).IsEmpty);
        // The stored text becomes empty along with the cells, so the old managers cannot return on
        // the next load.
        Assert.Equal("", f.Data.managersInGridJson);
    }

    [Fact]
    public void The_open_panel_shows_the_slot_manager_and_follows_its_skill_clock()
    {
        using var f = new GridFixture();
        var manager = ManagerPlacement.Place(f.Slot, ManagerSkill.Work, 2);
        f.Host.StepFrames(1);
        f.Open();
        Assert.True(f.Controller.managerControlPanel!.ActiveSelf);
        Assert.Equal(f.Slot.ManagerName, f.Socket.titleText!.Text);
        Assert.Equal(("Work", manager.EffectDurationText, manager.EffectText), (f.Socket.skillNameText!.Text, f.Socket.effectDurationText!.Text, f.Socket.effectText!.Text));
        Assert.True(f.Socket.skillButton!.Interactable);

        f.Socket.skillButton.Click();
        // A level 2 skill works for 60 + 20 = 80 s. Just over one second later 79 s are shown, and
        // the bar stands near 79 / 80 = 0.9875.
        f.Host.StepSeconds(1.1f);

        Assert.True(f.Slot.SkillActivated);
        Assert.False(f.Socket.skillButton.Interactable);
        Assert.Equal("1m 19s", f.Socket.progressText!.Text);
        Assert.Equal(manager.Type.ManagerFace, f.Socket.managerRenderer!.Sprite);
        Assert.InRange(f.Socket.progressBar!.FillAmount, 0.98f, 0.99f);

        f.Controller.CloseSkillsPanel();
        f.Host.StepSeconds(2f);
        Assert.False(f.Controller.managerControlPanel.ActiveSelf);
        Assert.Equal("1m 19s", f.Socket.progressText.Text);
    }

    /// <summary>
    /// A zero minute part is left out, and whole hours are dropped: 62 minutes show as 2m.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "30s")]
    [InlineData(2, 5, "2m 5s")]
    [InlineData(62, 5, "2m 5s")]
    public void The_skill_time_shows_minutes_and_seconds_without_hours(int minutes, int seconds, string text)
    {
        using var f = new GridFixture();

        f.Socket.UpdateSlider(false, new TimeSpan(0, minutes, seconds), 600);

        Assert.Equal(text, f.Socket.progressText!.Text);
    }
}
