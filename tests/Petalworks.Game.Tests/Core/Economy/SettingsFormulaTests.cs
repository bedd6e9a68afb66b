/*
 * Pins the formulas in Settings for capacity, price, workers, speed and work time, including their
 * behaviour at milestones and outside the valid levels. A SettingsScope registers a Settings
 * object before each case and clears it afterwards, because the static formulas read the prestige
 * multiplier from the registered instance. Stats come from TestStats: Line has 500 numbered rows,
 * Stage has only a base capacity and a speed.
 */
using Petalworks.Core;
using Petalworks.Platform;

namespace Petalworks.Tests.Core.Economy;

public sealed class SettingsFormulaTests : IDisposable
{
    private readonly SettingsScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Single_precision_constants_enter_the_double_arithmetic_exactly()
    {
        // These are 0.3f and 0.08f widened to double. Writing 0.3 or 0.08 as double constants
        // would change the results in the last digits.
        Assert.Equal(0.30000001192092896, Settings.CapacityGrowth);
        Assert.Equal(0.07999999821186066, Settings.LiftPriceFactor);
    }

    /// <summary>
    /// Row r earns 10 + r, so level 500 reads row 499 and gives 509. Level 0 has no row and gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 10.0)]
    [InlineData(2, 11.0)]
    [InlineData(500, 509.0)]
    public void Line_capacity_is_the_income_of_row_level_minus_one(int level, double expected) =>
        Assert.Equal(expected, Settings.CalculateLineCapacity(TestStats.Line(), level));

    /// <summary>
    /// Row r costs 1000 + r. Level 3 reads row 2 and costs 1002; level 1 would read row 0 but is
    /// raised to row 1, and level 501 is lowered to row 499.
    /// </summary>
    [Theory]
    [InlineData(1, 1001.0)]
    [InlineData(2, 1001.0)]
    [InlineData(3, 1002.0)]
    [InlineData(500, 1499.0)]
    [InlineData(501, 1499.0)]
    [InlineData(0, 1001.0)]
    public void Line_price_of_reaching_a_level_reads_row_level_minus_one_clamped_to_rows_1_to_499(int level, double expected) =>
        Assert.Equal(expected, Settings.CalculateLinePrice(TestStats.Line(), level));

    [Fact]
    public void Lift_capacity_at_level_10_applies_the_milestone_before_that_levels_growth()
    {
        var capacity = Settings.CalculateLiftCapacity(TestStats.Stage(100), 10);
        // Going from level 1 to 10 takes nine growth steps, and the milestone at 10 adds a factor
        // of 1.5.
        var expected = 100 * Math.Pow(1.30000001192092896, 9) * 1.5;
        // Pow rounds differently from repeated multiplication, so the tolerance is relative to the
        // size of the result.
        Assert.Equal(expected, capacity, expected * 1e-14);
        Assert.Equal(100 * Math.Pow(1.30000001192092896, 8), Settings.CalculateLiftCapacity(TestStats.Stage(100), 9), 1e-9);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    [InlineData(1)]
    public void Lift_and_shop_below_level_2_have_the_base_capacity(int level)
    {
        Assert.Equal(250.0, Settings.CalculateLiftCapacity(TestStats.Stage(250), level));
        Assert.Equal(250.0, Settings.CalculateTowerCapacity(TestStats.Stage(250), level));
    }

    [Fact]
    public void Shop_capacity_grows_thirty_percent_per_level_without_milestones()
    {
        // Written as base plus base times growth because the comparison is exact; 250 * 1.3 could
        // round differently.
        Assert.Equal(250 + (250 * 0.30000001192092896), Settings.CalculateTowerCapacity(TestStats.Stage(250), 2));
        var at50 = Settings.CalculateTowerCapacity(TestStats.Stage(1), 50);
        // Level 50 is 49 steps above level 1. The milestone at 20 is passed on the way but adds a
        // worker, not capacity.
        Assert.Equal(Math.Pow(1.30000001192092896, 49), at50, at50 * 1e-13);
    }

    /// <summary>
    /// One worker to start with, plus one each at 10, 50, 200 and 400.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(49, 2)]
    [InlineData(50, 3)]
    [InlineData(200, 4)]
    [InlineData(400, 5)]
    [InlineData(500, 5)]
    public void Line_workers_step_at_the_worker_milestones(int level, int workers) =>
        Assert.Equal(workers, Settings.CalculateLineWorkers(level));

    /// <summary>
    /// One worker plus one per milestone reached: at 1699 five are passed, giving 6, and 1700 adds
    /// the seventh.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    [InlineData(1699, 6)]
    [InlineData(1700, 7)]
    [InlineData(2400, 7)]
    public void Shop_workers_step_at_the_worker_milestones(int level, int workers) =>
        Assert.Equal(workers, Settings.CalculateTowerWorkers(level));

    /// <summary>
    /// Starts at 0.5 and gains 0.5 per worker milestone, so the six reached by level 1700 give 0.5
    /// + 6 · 0.5 = 3.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(19, 0.5f)]
    [InlineData(20, 1.0f)]
    [InlineData(100, 1.5f)]
    [InlineData(1700, 3.5f)]
    public void Shop_price_factor_w_counts_the_worker_milestones(int level, float w) =>
        Assert.Equal(w, Settings.TowerPriceWorkersFactor(level));

    /// <summary>
    /// Equals 0.1 + (level mod 800) / 800: level 400 gives 0.6, level 799 gives 1.09875, and level
    /// 800 starts again at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1)]
    [InlineData(400, 0.6)]
    [InlineData(799, 1.09875)]
    [InlineData(800, 0.1)]
    [InlineData(1599, 1.09875)]
    public void Shop_price_factor_f_rises_over_800_levels_and_falls_back(int level, double f) =>
        Assert.Equal(f, Settings.TowerPriceLevelFactor(level), 1e-6);

    [Fact]
    public void Shop_price_clamps_w_up_to_1_below_level_20()
    {
        var shop = TestStats.Stage(100);
        // The factor is 0.5 at level 19, but the price uses at least 1, so it drops out of the
        // product.
        Assert.Equal(Settings.CalculateTowerCapacity(shop, 19) * Settings.TowerPriceLevelFactor(19), Settings.CalculateTowerPrice(shop, 19));
        // The factors are multiplied in this order because the results are compared exactly.
        Assert.Equal(Settings.CalculateTowerCapacity(shop, 1700) * Settings.TowerPriceLevelFactor(1700) * 3.5, Settings.CalculateTowerPrice(shop, 1700));
    }

    [Fact]
    public void Lift_price_is_its_capacity_times_the_single_precision_0_08()
    {
        var lift = TestStats.Stage(100);
        Assert.Equal(Settings.CalculateLiftCapacity(lift, 40) * 0.07999999821186066, Settings.CalculateLiftPrice(lift, 40));
    }

    [Theory]
    [InlineData(0, 2.0f)]
    [InlineData(100, 3.5f)]
    public void Lift_speeds_up_per_level_while_lines_and_shop_keep_their_base_speed(int level, float liftSpeed)
    {
        var stats = TestStats.Stage(1, speed: 2f);
        Assert.Equal(liftSpeed, Settings.CalculateLiftMovementSpeed(stats, level));
        // Only the lift gains 0.015 per level: 2 + 100 · 0.015 = 3.5.
        Assert.Equal(2f + (level * 0.015f), Settings.CalculateMovementSpeed(ControllerType.LIFT, stats, level));
        Assert.Equal(2f, Settings.CalculateMovementSpeed(ControllerType.LINE, stats, level));
        Assert.Equal(2f, Settings.CalculateMovementSpeed(ControllerType.TOWER, stats, level));
        // A kind outside the enum yields 0 instead of an exception.
        Assert.Equal(0f, Settings.CalculateMovementSpeed((ControllerType)7, stats, level));
    }

    [Fact]
    public void Dispatch_by_kind_matches_the_kind_formulas_and_gives_0_for_others()
    {
        var stats = TestStats.Line();
        Assert.Equal(Settings.CalculateLineCapacity(stats, 12), Settings.CalculateCapacity(ControllerType.LINE, stats, 12));
        Assert.Equal(Settings.CalculateLiftCapacity(stats, 12), Settings.CalculateCapacity(ControllerType.LIFT, stats, 12));
        Assert.Equal(Settings.CalculateTowerCapacity(stats, 12), Settings.CalculateCapacity(ControllerType.TOWER, stats, 12));
        Assert.Equal(0, Settings.CalculateCapacity((ControllerType)3, stats, 12));
        // Level 12 is past the line's worker milestone at 10 but short of the shop's at 20; the
        // lift has one worker even at 1500.
        Assert.Equal(2, Settings.CalculateWorkers(ControllerType.LINE, 12));
        Assert.Equal(1, Settings.CalculateWorkers(ControllerType.LIFT, 1500));
        Assert.Equal(1, Settings.CalculateWorkers(ControllerType.TOWER, 12));
        Assert.Equal(0, Settings.CalculateWorkers((ControllerType)3, 12));
    }

    [Fact]
    public void Prestige_multiplies_every_capacity_only_while_its_controller_is_active()
    {
        var stats = TestStats.Line();
        var prestige = new FakePrestige(3, active: false);
        scope.Settings.prestigeController = prestige;
        Assert.Equal(1.0, Settings.PrestigeMultiplier);
        Assert.Equal(509.0, Settings.CalculateLineCapacity(stats, 500));

        // Flipping the flag on the same object takes effect at once, so the multiplier is read at
        // each call and not stored: 509 · 3 = 1527.
        prestige.IsActive = true;
        Assert.Equal(1527.0, Settings.CalculateLineCapacity(stats, 500));
        // The reference runs with multiplier 1 and is tripled afterwards, so prestige scales the
        // finished capacity.
        Assert.Equal(EconomyReference.LiftCapacity(stats, 10, 1) * 3, Settings.CalculateLiftCapacity(stats, 10));
        Assert.Equal(EconomyReference.TowerCapacity(stats, 10, 1) * 3, Settings.CalculateTowerCapacity(stats, 10));

        scope.Settings.prestigeController = null;
        Assert.Equal(1.0, Settings.PrestigeMultiplier);
        // With no registered instance the multiplier falls back to 1, just as it does without a
        // controller.
        scope.Settings.ClearInstance();
        Assert.Null(Settings.Instance);
        Assert.Equal(1.0, Settings.PrestigeMultiplier);
    }

    [Fact]
    public void Work_time_divides_the_base_work_time_by_the_work_speed_modifier()
    {
        Assert.Equal(2.0, scope.Settings.BaseWorkTime);
        Settings.WorkSpeedModifier = () => 2.5f;
        // 2.0 / 2.5 = 0.8. The scope puts the modifier back when it is disposed.
        Assert.Equal(0.8, scope.Settings.BaseWorkTime);
    }

    /// <summary>
    /// The scope's list holds black and (1, 2, 3), so indexes 0 and 1 show red 0 and 1, while -1
    /// and 2 give white with red 255.
    /// </summary>
    [Theory]
    [InlineData(-1, 255)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 255)]
    public void Quality_colour_falls_back_to_white_outside_the_list(int quality, byte red) =>
        Assert.Equal(red, scope.Settings[quality].R);

    [Fact]
    public void Only_the_registered_object_clears_the_instance()
    {
        var other = new Settings(scope.Settings.settings);
        // This object was never registered, so clearing through it must leave the scope's instance
        // in place.
        other.ClearInstance();
        Assert.Same(scope.Settings, Settings.Instance);
        // A later registration replaces the earlier one without clearing it first.
        other.RegisterInstance();
        Assert.Same(other, Settings.Instance);
        other.ClearInstance();
        Assert.Null(Settings.Instance);
        Assert.Equal([6.0, 4.0, 3.0, 2.0], scope.Settings.SoftPerSecondDelimeters);
        // With an empty list even index 0 is outside, so white is returned.
        Assert.Equal(Color.White, new Settings(new SettingsSO([], 1, []))[0]);
    }
}
