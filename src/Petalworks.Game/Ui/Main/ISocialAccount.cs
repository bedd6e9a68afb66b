namespace Petalworks.Ui.Main;

/// <summary>The social login behind the settings panel's login and logout buttons.</summary>
public interface ISocialAccount
{
    void LogIn();

    void LogOut();
}
