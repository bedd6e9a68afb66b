namespace Petalworks.Managers;

/// <summary>The manager panel a tapped slot opens; the merge grid's panel controller provides it.</summary>
/// <remarks>Whether taps reach the panel at all is the panel's answer in <see cref="Core.Services.Tutorial.IsManagerCanClick"/>,
/// which the stage level buttons read too.</remarks>
public interface IManagerPanel
{
    void OpenManagerPanel(BaseManager slot);
}
