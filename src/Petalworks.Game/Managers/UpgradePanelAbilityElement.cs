using System.Globalization;
using Petalworks.Core.Controllers;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Managers;

/// <summary>One row of a stage's upgrade panel: icon, name, the value now and what the selected purchase adds.</summary>
public class UpgradePanelAbilityElement : Panel, IUpgradeAbilityRow
{
    public AbilityType abilityType;
    public Image? icon;
    public Label? nameText;
    public Label? currentValueText;
    public Label? addedValueText;
    public SceneObject? prestigeBlock;
    public Label? prestigeText;

    private static readonly Color CrownColour = new(200, 120, 220);

    /// <summary>A row at <paramref name="rect"/> of its panel (row units: 1000 × 100), with its parts laid out left to right.</summary>
    public static UpgradePanelAbilityElement Build(Scene scene, SceneObject parent, UiRect rect, AbilityType ability)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var row = scene.Create<UpgradePanelAbilityElement>(ability.ToString(), parent, r =>
        {
            r.Rect = rect;
            r.abilityType = ability;
        });
        row.icon = scene.Create<Image>("Icon", row, i => i.Rect = new UiRect(0, 0, 100, 100));
        row.nameText = Text(scene, row, "Name", new UiRect(110, 0, 360, 100));
        row.currentValueText = Text(scene, row, "Value", new UiRect(545, 0, 215, 100));
        row.addedValueText = Text(scene, row, "Added", new UiRect(760, 0, 240, 100));
        // The prestige tag sits between the name and the value, so a long name never runs under it.
        row.prestigeBlock = scene.Create<Panel>("Crown", row, p =>
        {
            p.Rect = new UiRect(472, 20, 70, 60);
            p.Color = CrownColour;
        });
        row.prestigeText = Text(scene, row.prestigeBlock, "Crown count", new UiRect(0, 0, 70, 60));
        row.prestigeText.FontSize = 36;
        row.prestigeBlock.SetActive(false);
        return row;
    }

    public void SetAbility(string picture, string name, string currentValue, string addedValue)
    {
        if (icon is not null)
        {
            icon.Sprite = picture;
        }

        SetText(nameText, name);
        SetText(currentValueText, currentValue);
        SetText(addedValueText, addedValue);
        SetActive(true);
    }

    /// <summary>The crown shows the prestige multiplier of lines; 0 hides it.</summary>
    public void SetPrestigeActive(double count)
    {
        prestigeBlock?.SetActive(count > 0);
        if (count > 0)
        {
            SetText(prestigeText, "x" + count.ToString("F0", CultureInfo.InvariantCulture));
        }
    }

    public void Disable() => SetActive(false);

    public void SetAbilitColor(Color color)
    {
        if (currentValueText is not null)
        {
            currentValueText.Color = color;
        }
    }

    private static Label Text(Scene scene, SceneObject parent, string name, UiRect rect) =>
        scene.Create<Label>(name, parent, l => l.Rect = rect);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
