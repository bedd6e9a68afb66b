namespace Petalworks.Ui.Main;

/// <summary>The battle pass's progress view, told when the points may have reached a new level.</summary>
public interface IBattlePassProgress
{
    void CheckProgress();
}
