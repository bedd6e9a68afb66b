namespace Petalworks.Core.Services;

/// <summary>The leaderboard account: recomputes the player's points and submits them after an upgrade.</summary>
public static class Leaderboard
{
    /// <summary>Installed by the backend account; offline or without it there is nothing to submit.</summary>
    public static Action? RecalculateAndSubmit { get; set; }

    public static void Submit() => RecalculateAndSubmit?.Invoke();
}
