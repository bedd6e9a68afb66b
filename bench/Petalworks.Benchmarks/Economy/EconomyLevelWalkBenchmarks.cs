/*
 * Times the economy formulas in pairs, one category per pair: the reference walk is the baseline
 * and the Settings call is compared with it. The capacity, worker and price pairs pass a per-level
 * function to one shared summing loop, while the last pair asks how many levels a given amount of
 * cash buys. Setup must run first, since it creates the stats most formulas read and both cash
 * totals. Each benchmark returns its result, so the JIT cannot drop the work as unused.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Petalworks.Core;

namespace Petalworks.Benchmarks.Economy;

/// <summary>Lift and shop values for every level 1..1500, and an affordable-levels walk, from the memoized tables
/// against the level-by-level walks they replace.</summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class EconomyLevelWalkBenchmarks
{
    private const int MaxLevel = SettingsSO.maxLiftLevel;

    private BaseStats stage = null!;
    private double cashForAllShopLevels;
    private double cashForAllLiftLevels;

    [GlobalSetup]
    public void Setup()
    {
        stage = new BaseStats { BaseCapacityAmount = 400 };
        // Range takes a start and a count, so this covers levels 2 to MaxLevel, the full cost of
        // climbing from level 1. Prices are added in the same order as in MaxLevelByCash, so equal
        // prices round the same way and the walk reaches the top.
        cashForAllShopLevels = Enumerable.Range(2, MaxLevel - 1).Sum(l => Settings.CalculateTowerPrice(stage, l));
        cashForAllLiftLevels = Enumerable.Range(2, MaxLevel - 1).Sum(l => Settings.CalculateLiftPrice(stage, l));
    }

    [Benchmark(Baseline = true), BenchmarkCategory("LiftCapacity")]
    public double LiftCapacityWalk() => Sum(l => EconomyReference.LiftCapacity(stage, l, 1));

    [Benchmark, BenchmarkCategory("LiftCapacity")]
    public double LiftCapacityMemo() => Sum(l => Settings.CalculateLiftCapacity(stage, l));

    [Benchmark(Baseline = true), BenchmarkCategory("ShopCapacity")]
    public double ShopCapacityWalk() => Sum(l => EconomyReference.TowerCapacity(stage, l, 1));

    [Benchmark, BenchmarkCategory("ShopCapacity")]
    public double ShopCapacityMemo() => Sum(l => Settings.CalculateTowerCapacity(stage, l));

    [Benchmark(Baseline = true), BenchmarkCategory("ShopWorkers")]
    public double ShopWorkersWalk() => Sum(l => EconomyReference.TowerWorkers(l));

    [Benchmark, BenchmarkCategory("ShopWorkers")]
    public double ShopWorkersMemo() => Sum(l => Settings.CalculateTowerWorkers(l));

    [Benchmark(Baseline = true), BenchmarkCategory("ShopPrice")]
    public double ShopPriceWalk() => Sum(l => EconomyReference.TowerPrice(stage, l, 1));

    [Benchmark, BenchmarkCategory("ShopPrice")]
    public double ShopPriceMemo() => Sum(l => Settings.CalculateTowerPrice(stage, l));

    [Benchmark(Baseline = true), BenchmarkCategory("LiftPrice")]
    public double LiftPriceWalk() => Sum(l => EconomyReference.LiftPrice(stage, l, 1));

    [Benchmark, BenchmarkCategory("LiftPrice")]
    public double LiftPriceMemo() => Sum(l => Settings.CalculateLiftPrice(stage, l));

    [Benchmark(Baseline = true), BenchmarkCategory("MaxLevelByCash")]
    public int MaxLevelByCashWalk() =>
        MaxLevelByCash(cashForAllShopLevels, l => EconomyReference.TowerPrice(stage, l, 1))
        + MaxLevelByCash(cashForAllLiftLevels, l => EconomyReference.LiftPrice(stage, l, 1));

    [Benchmark, BenchmarkCategory("MaxLevelByCash")]
    public int MaxLevelByCashMemo() =>
        MaxLevelByCash(cashForAllShopLevels, l => Settings.CalculateTowerPrice(stage, l))
        + MaxLevelByCash(cashForAllLiftLevels, l => Settings.CalculateLiftPrice(stage, l));

    private static double Sum(Func<int, double> value)
    {
        double sum = 0;
        for (var level = 1; level <= MaxLevel; level++)
        {
            sum += value(level);
        }

        return sum;
    }

    // Levels affordable from level 1: add the price of each next level until the cash runs out.
    private static int MaxLevelByCash(double cash, Func<int, double> price)
    {
        var level = 1;
        double spent = 0;
        // The bound is tested first, so price is never asked for a level above MaxLevel. With
        // prices 10, 20 and 30 for levels 2 to 4 and 35 cash, spent goes to 10, then 30; 60 would
        // be too much, so the result is 3.
        while (level < MaxLevel && spent + price(level + 1) <= cash)
        {
            spent += price(level + 1);
            level++;
        }

        return level;
    }
}
