using Petalworks.Persistence.Records;

namespace Petalworks.Core.GameLoop;

// Process-wide state of the game loop: it outlives every location scene.
public partial class GameManager
{
    public static LevelData? currentLevelData;

    public static int CurrentLocationId;

    public static string currentProduceSoftCashPostfix = string.Empty;

    public static float cashModifier = 1f;

    public static float capacityModifier = 1f;

    public static float wSpeedModifier = 1f;

    public static float mSpeedModifier = 1f;

    public static bool isMapLoading;
}
