namespace Petalworks.Core.Services;

/// <summary>What other systems reset with a location's prestige (the manager grid, the achievements' progress).</summary>
public static class PrestigeResets
{
    public static event Action? OnReset;

    public static void Run() => OnReset?.Invoke();
}
