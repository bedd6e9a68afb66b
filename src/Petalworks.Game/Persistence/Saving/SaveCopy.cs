namespace Petalworks.Persistence.Saving;

/// <summary>A parsed backend copy: its save time, its pairs, and whether any parts followed the last pair.</summary>
public sealed record SaveCopy(DateTime SaveDate, Dictionary<string, string> Data, bool HasExtraParts);
