namespace Petalworks.Ui.Main;

/// <summary>The settings of the player's data-use agreement.</summary>
public interface IDataSettings
{
    void OpenDataSettings();
}
