namespace Petalworks.Platform.Engine;

/// <summary>A scene load or unload under way; a routine may yield it to wait until it is done.</summary>
public sealed class AsyncOperation : IRoutineCondition
{
    /// <summary>Progress from 0 to 1; 1 exactly when done.</summary>
    public float progress { get; internal set; }

    /// <summary>True once the scene is loaded (built, awakened, announced) or unloaded.</summary>
    public bool isDone { get; private set; }

    /// <summary>Raised once, when the operation is done.</summary>
    public event Action<AsyncOperation>? completed;

    bool IRoutineCondition.IsSatisfied => isDone;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
