/*
 * Builds one ability row of the upgrade panel in a headless host, fills it and reads its parts
 * back. The host has to exist first, because the row is built into its active scene and canvas.
 */
using Petalworks.Managers;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Tests.Managers;

public sealed class UpgradePanelAbilityElementTests
{
    /// <summary>
    /// A count of 2.6 shows as x3, so the text is rounded; at 0 the crown is hidden and its text
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(2.6, true, "x3")]
    public void A_row_shows_its_values_and_the_crown_only_for_a_count_above_zero(double count, bool crown, string crownText)
    {
        using var host = new HeadlessHost();
        var scene = SceneManager.GetActiveScene();
        var row = UpgradePanelAbilityElement.Build(scene, scene.Canvas, new UiRect(0, 0, 1000, 100), AbilityType.RESOURCES_CAPACITY);
        // Switched off first, so the active check below proves that filling the row turns it on
        // again.
        row.Disable();

        row.SetAbility("capacity_icon", "Capacity", "1.2K", "+300");
        row.SetAbilitColor(Color.Black);
        row.SetPrestigeActive(count);

        Assert.True(row.ActiveSelf);
        Assert.Equal(("capacity_icon", "Capacity", "1.2K", "+300"), (row.icon!.Sprite, row.nameText!.Text, row.currentValueText!.Text, row.addedValueText!.Text));
        Assert.Equal(Color.Black, row.currentValueText.Color);
        Assert.Equal(crown, row.prestigeBlock!.ActiveSelf);
        Assert.Equal(crownText, row.prestigeText!.Text);
    }
}
