namespace Petalworks.Ui.Main;

/// <summary>The social login behind the settings panel's buttons and the login offer.</summary>
public interface ISocialAccount
{
    void LogIn();

    void LogOut();

    /// <summary>Offers the login in a panel of its own.</summary>
    void ShowLoginPanel();
}
