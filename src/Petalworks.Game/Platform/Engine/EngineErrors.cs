namespace Petalworks.Platform.Engine;

/// <summary>What happens to an exception thrown by game code called from the engine.</summary>
public static class EngineErrors
{
    /// <summary>Receives each exception and lets the frame go on; when null (tests), the exception propagates to the frame pump's caller.</summary>
    public static Action<Exception>? Handler { get; set; }

    /// <summary>Calls game code, handing any exception to <see cref="Handler"/> when one is installed.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception ex) when (Handle(ex))
        {
        }
    }

    /// <summary>Exception filter: true (swallow) after reporting when a handler is installed.</summary>
    internal static bool Handle(Exception ex)
    {
        var handler = Handler;
        if (handler is null)
        {
            return false;
        }

        handler(ex);
        return true;
    }
}
