using Petalworks.Platform;

namespace Petalworks.Core.Controllers;

/// <summary>One row of the upgrade panel as a controller fills it.</summary>
public interface IUpgradeAbilityRow
{
    void SetAbility(string icon, string name, string currentValue, string addedValue);

    /// <summary>Shows the crown badge with "x" and the count when the count is above 0.</summary>
    void SetPrestigeActive(double count);

    void SetAbilitColor(Color color);

    void Disable();
}
