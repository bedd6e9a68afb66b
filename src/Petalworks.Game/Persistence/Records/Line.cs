namespace Petalworks.Persistence.Records;

/// <summary>One production line of a location, as stored.</summary>
public sealed class Line
{
    public int level;
    public DateTime unlockTime = DateTime.MinValue;
    public bool isUnlocked;
    public bool isLineWaiting;
    public string? managerJson;
    public double currentResources;

    public void SetManagerStringJson(string text) => managerJson = text;
}
