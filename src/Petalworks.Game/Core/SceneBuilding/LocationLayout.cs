using System.Numerics;

namespace Petalworks.Core.SceneBuilding;

/// <summary>
/// Where everything of a location stands, in world units (x to the right, y up; the ground floor's walking line is y = 0).
/// <list type="bullet">
/// <item>Floors: line n (1..30) walks on y = n × <see cref="FloorHeight"/>; its slot object stands at (0, y) and its
/// background (the tier's "floor_n") covers 5.6 × 2 units centred there.</item>
/// <item>Lift shaft ("lift_shaft") at x = <see cref="ShaftX"/>, from the ground to the top floor: the lift stops at (ShaftX, y)
/// for each line and unloads at the lift base (ShaftX, 0), where its cabin ("lift_cabin", "lift_cabin_front") stands.</item>
/// <item>On a floor (relative to the slot): silo at x = −1.6 with its counter 0.78 above, the gardeners' drop point x = −1.3,
/// the plants of the five gardeners at x = −0.4 + 0.55 k (pot and flower) with their idle spots 0.3 to the right; the big pot
/// and cupboard at x = 2.3; the number at (−2.6, 1.5); the level badge at (2.2, 1.38), above the gardeners' amounts, with its three markers to its right;
/// the manager slot at (−0.9, 0.9); the soft and hard sellers at (0.2, 0.5) and (1.4, 0.5); the block at (0.6, 0.5) with
/// its soft, hard and ad buttons at x −0, +1.1 and −1.1 and its timers 0.5 above; the scroll hint at (2.5, 0.05).</item>
/// <item>Shop on the ground floor: its front ("shop_front", 4.4 × 2) centred at (0.6, 0.9), the counter ("shop_counter") at
/// (−1.4, 0); customers stand at the counter (−1.0, 0), come in at (3.2, 0) and leave to (3.2, −0.4); the lift's manager
/// slot at (ShaftX, −1.2), the lift base's count on the shaft left of the cable, from (ShaftX − 0.06, 1.4), over the cabin and its amount, the shop's at (0.6, −1.2), their level badges at (ShaftX, −0.58) and (1.8, −0.58), clear of the slots' level tags, each with its markers to its right as on a floor; cash labels pop
/// up around (−1.0, 1.0).</item>
/// <item>Figures carry their amount label 1.0 above their feet and their progress bar 0.85 above.</item>
/// <item>Pictures of the world are sprite renderers with their size in world units; texts and buttons of the world are
/// widgets outside the canvas that stand at their position, their rectangle's width and height being their size in world
/// units (font size too). Tappable world objects carry a hit box of that size, centred on their position.</item>
/// <item>The camera looks at (0, 3) with an orthographic size of 5, so about three floors and the shop show at once.</item>
/// </list>
/// </summary>
public static class LocationLayout
{
    public const float FloorHeight = 2f;
    public const float ShaftX = -2.2f;
    public const float SiloX = -1.6f;
    public const float DropX = -1.3f;
    public const float FirstPlantX = -0.4f;
    public const float PlantSpacing = 0.55f;
    public const float IdleOffset = 0.3f;
    public const float CounterX = -1.0f;
    public const float CustomerSpawnX = 3.2f;
    public const float CustomerExitY = -0.4f;
    public const float CameraSize = 5f;
    public const int WorkersPerLine = 5;
    public const int LineCount = 30;
    public const int PoolCustomers = 6;
    public const int CashLabels = 4;

    public static readonly Vector3 CameraPosition = new(0, 3, -10);
    public static readonly Vector3 LiftBase = new(ShaftX, 0, 0);
    public static readonly Vector3 Counter = new(CounterX, 0, 0);
    public static readonly Vector3 CustomerSpawn = new(CustomerSpawnX, 0, 0);
    public static readonly Vector3 CustomerExit = new(CustomerSpawnX, CustomerExitY, 0);
    public static readonly Vector3 LiftManagerSlot = new(ShaftX, -1.2f, 0);
    public static readonly Vector3 ShopManagerSlot = new(0.6f, -1.2f, 0);
    public static readonly Vector3 LiftLevelButton = new(ShaftX, -0.58f, 0);
    public static readonly Vector3 ShopLevelButton = new(1.8f, -0.58f, 0);
    public static readonly Vector3 LineManagerSlot = new(-0.9f, 0.9f, 0);
    public static readonly Vector3 LineLevelButton = new(2.2f, 1.38f, 0);
    public static readonly Vector3 SoftSeller = new(0.2f, 0.5f, 0);
    public static readonly Vector3 HardSeller = new(1.4f, 0.5f, 0);
    public static readonly Vector3 Block = new(0.6f, 0.5f, 0);
    public static readonly Vector3 BigPot = new(2.3f, 0, 0);

    public static float FloorY(int lineNumber) => lineNumber * FloorHeight;

    public static float PlantX(int worker) => FirstPlantX + (worker * PlantSpacing);

    /// <summary>Where cash label <paramref name="index"/> may pop up.</summary>
    public static Vector3 CashLabel(int index) => new(CounterX - 0.45f + (index * 0.3f), 1.0f + (0.15f * (index % 2)), 0);
}
