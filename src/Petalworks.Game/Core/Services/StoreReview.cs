using Petalworks.Platform;

namespace Petalworks.Core.Services;

/// <summary>The store's rating page; the rating service installs how to open it.</summary>
public static class StoreReview
{
    public static Action? OpenRating { get; set; }

    public static void Open()
    {
        if (OpenRating is null)
        {
            DevLog.Log("No store rating on this device");
            return;
        }

        OpenRating();
    }
}
