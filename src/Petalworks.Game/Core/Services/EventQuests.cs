namespace Petalworks.Core.Services;

/// <summary>The event location's quests that lifting a line's block there completes; the quest system installs the handler.</summary>
public static class EventQuests
{
    public static Action<int>? OnLineBlockLifted { get; set; }

    public static void LineBlockLifted(int lineIndex) => OnLineBlockLifted?.Invoke(lineIndex);
}
