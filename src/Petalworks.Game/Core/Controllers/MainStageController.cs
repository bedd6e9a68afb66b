/*
 * Shares level storage and skill-adjusted formulas between the stages that exist once per
 * location. Level goes through StoredLevel and StoreLevel, with which a subclass picks its field
 * in the location's record, and falls back to detachedLevel when no location data is loaded. A
 * level change is announced, stored and announced again, and then triggers Init once
 * isStartExecuted is set.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Core.Lines;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Controllers;

/// <summary>The lift and the shop: one per location, level kept in the location's record and clamped to 1..1500.</summary>
public abstract class MainStageController : BaseController
{
    public const int MinLevel = 1;

    private int detachedLevel = MinLevel;

    public event Action<int, int>? OnLevelMainChangeAchEvent;

    public override int Level
    {
        // Only the upper bound is applied on reading, so a stored 0 comes through unchanged and
        // Awake can detect and replace it.
        get => GameManager.currentLevelData is { } data ? Math.Min(StoredLevel(data), GetMaxControllerLevel()) : detachedLevel;
        set
        {
            // Fires before the store to pass the old level alongside the requested one.
            // RaiseLevelChange below runs after it, so its subscribers already read the new Level;
            // both events carry the unclamped value.
            OnLevelMainChangeAchEvent?.Invoke(Level, value);
            var clamped = Math.Clamp(value, MinLevel, GetMaxControllerLevel());
            if (GameManager.currentLevelData is { } data)
            {
                StoreLevel(data, clamped);
            }
            else
            {
                detachedLevel = clamped;
            }

            RaiseLevelChange(value);
            if (isStartExecuted)
            {
                Init();
            }
        }
    }

    public override void RefreshView()
    {
    }

    public override double CalculateResourcesCapacity(BaseStats stats, int level) =>
        WithCapacitySkill(Settings.CalculateCapacity(type, stats, level));

    public override float CalculateMovementSpeed(BaseStats stats, int level) =>
        WithSpeedSkill(Settings.CalculateMovementSpeed(type, stats, level));

    /// <summary>The location's prestige step, which picks the floor pictures.</summary>
    protected static int PrestigeStep => GameManager.currentLevelData?.prestigeLevel ?? 0;

    protected static void SetSprite(SpriteRenderer? renderer, string sprite)
    {
        if (renderer is not null)
        {
            renderer.Sprite = sprite;
        }
    }

    /// <summary>Puts the floor picture of the current prestige step on the stage's floor renderers.</summary>
    protected static void ShowPrestigeStep(LineView? view, List<SpriteRenderer> floors)
    {
        // A stage without a view keeps the floor pictures it has.
        if (view is null)
        {
            return;
        }

        foreach (var floor in floors)
        {
            floor.Sprite = LineView.At(view.floorLines, PrestigeStep);
        }
    }

    protected abstract int StoredLevel(LevelData data);

    /// <summary>
    /// Receives a level already clamped to the allowed range, so an override only has to write it.
    /// </summary>
    protected abstract void StoreLevel(LevelData data, int level);

    protected override void Awake()
    {
        base.Awake();
        CurrentUpgradeModX = 1;
        if (Level <= 0)
        {
            Level = MinLevel;
        }
    }
}
