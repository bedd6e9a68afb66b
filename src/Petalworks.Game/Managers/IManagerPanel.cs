namespace Petalworks.Managers;

/// <summary>The manager panel a tapped slot opens; the merge grid's panel controller provides it.</summary>
public interface IManagerPanel
{
    /// <summary>False while a drag on the grid must not be taken for a tap on a slot.</summary>
    bool IsManagerCanClick { get; }

    void OpenManagerPanel(BaseManager slot);
}
