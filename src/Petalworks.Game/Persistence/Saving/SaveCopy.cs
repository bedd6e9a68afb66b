namespace Petalworks.Persistence.Saving;

/// <summary>A parsed backend copy: its save time and its pairs.</summary>
public sealed record SaveCopy(DateTime SaveDate, Dictionary<string, string> Data);
