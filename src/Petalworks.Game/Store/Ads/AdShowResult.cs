namespace Petalworks.Store.Ads;

/// <summary>How a rewarded ad ended.</summary>
public enum AdShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
