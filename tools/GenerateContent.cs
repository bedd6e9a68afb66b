#:project ../src/Petalworks.Game/Petalworks.Game.csproj

// Generates the content pack: settings, lift and shop stats, the thirty line tiers (CSV tables in the
// spreadsheet's export layout plus tiers.json) and the prestige steps. Every number of the economy is
// defined by the constants and formulas at the top of this file; tools/README.md explains them.
//
//   dotnet run tools/GenerateContent.cs              writes content/ (from the repository root)
//   dotnet run tools/GenerateContent.cs -- --check   fails when content/ differs from what would be written
//   dotnet run tools/GenerateContent.cs -- --report  also plays a greedy player and prints how long things take
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Petalworks.Core;

var inv = CultureInfo.InvariantCulture;

// ---- Knobs -------------------------------------------------------------------------------------------
const int Tiers = 30;
const int Levels = 500;
const double BaseWorkTime = 2.0;        // seconds of one work step
const double FirstIncome = 5;           // goods per trip of tier 1 at level 1 (a sold good is one soft cash)
const double TierIncomeFactor = 8;        // K: each tier carries K times the goods of the one before
const double LevelIncomeGrowth = 1.05;  // G: income grows by this factor per level ...
const double MilestoneIncomeFactor = 2; // ... and doubles at each capacity milestone (10, 25, 100, 200, 300, 400, 500)
const double FirstUpgradeCost = 1;      // C: soft cash of the upgrade 1 -> 2 of tier 1
const double TierCostFactor = 8;        // each tier's upgrades cost this much more than the tier before
const double LevelCostGrowth = 1.12;    // R: each further upgrade costs this factor more
const double FirstLinePrice = 10;       // tier 1, bought with part of the 20 starting cash
const double SecondLinePrice = 40;      // tier 2
const double LinePriceFactor = 14;      // Q: each next tier's line price after tier 2
int[] blockedTiers = [6, 11, 16, 21, 26];
int[] blockMinutes = [5, 30, 120, 240, 480];
const float LineMoveSpeed = 2.0f;
const double LiftBaseCapacity = 20;
const double ShopBaseCapacity = 20;
const int PrestigeSteps = 10;
const int PrestigeFirstTier = 15;       // the first prestige costs the line price of this tier ...
const double PrestigePriceFactor = 1;   // ... times this factor; every next step costs the price of a tier three higher
double[] prestigeMultipliers = [1, 3, 8, 20, 50, 125, 300, 750, 1800, 4500];

string[] flowers =
[
    "Daisy", "Tulip", "Rose", "Sunflower", "Lily", "Orchid", "Peony", "Lavender", "Iris", "Marigold",
    "Carnation", "Dahlia", "Hyacinth", "Camellia", "Magnolia", "Gardenia", "Jasmine", "Lotus", "Poppy", "Hibiscus",
    "Azalea", "Begonia", "Chrysanthemum", "Freesia", "Gerbera", "Lilac", "Narcissus", "Ranunculus", "Snowdrop", "Edelweiss",
];
string[] qualityColors = ["#B8B8B8", "#5DBB63", "#3D8BFD", "#A05CF0", "#F2A33A", "#E5484D"];

// ---- Formulas ----------------------------------------------------------------------------------------
int CapacityMilestones(int level) => BaseStats.LineBoost.Count(e => e.Key <= level && e.Value.Contains(BoostType.CAPACITY));
double Income(int tier, int level) => Sig3(FirstIncome * Math.Pow(TierIncomeFactor, tier - 1)
    * Math.Pow(LevelIncomeGrowth, level - 1) * Math.Pow(MilestoneIncomeFactor, CapacityMilestones(level)));
double Cost(int tier, int row) => row == 0 ? 0 : Sig3(FirstUpgradeCost * Math.Pow(TierCostFactor, tier - 1) * Math.Pow(LevelCostGrowth, row - 1));
double LinePriceOf(int tier) => tier == 1 ? FirstLinePrice : Sig3(SecondLinePrice * Math.Pow(LinePriceFactor, tier - 2));
int BlockSeconds(int tier) => Array.IndexOf(blockedTiers, tier) is var i and >= 0 ? blockMinutes[i] * 60 : 0;
int HardBlockPrice(int tier) => BlockSeconds(tier) == 0 ? 0 : 10 * (int)Math.Ceiling(BlockSeconds(tier) / 600.0);
int HardLinePrice(int tier) => 100 * (1 + (tier / 2)); // a multiple of 100: sellers divide by 100 before the percentage
double PrestigePrice(int step) => step == 0 ? 0 : Sig3(PrestigePriceFactor * LinePriceOf(PrestigeFirstTier + (3 * (step - 1))));

// Three significant digits, as a designer would type them into the sheet.
static double Sig3(double x)
{
    if (x <= 0)
    {
        return 0;
    }

    var scale = Math.Pow(10, Math.Floor(Math.Log10(x)) - 2);
    return double.Parse((Math.Round(x / scale) * scale).ToString("G3", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}

string Num(double x) => x < 1e15 ? x.ToString("0.##", inv) : x.ToString("0.##E+00", inv);

// ---- Files ---------------------------------------------------------------------------------------------
var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
var jsonOptions = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

string Json(Action<Utf8JsonWriter> write)
{
    using var stream = new MemoryStream();
    using (var writer = new Utf8JsonWriter(stream, jsonOptions))
    {
        write(writer);
    }

    return Encoding.UTF8.GetString(stream.ToArray()).Replace("\r\n", "\n", StringComparison.Ordinal) + "\n";
}

files["settings.json"] = Json(w =>
{
    w.WriteStartObject();
    w.WriteNumber("baseWorkTime", BaseWorkTime);
    w.WriteStartArray("mFloatPostfixes");
    foreach (var p in PostfixList.Build(PostfixList.FiniteDoubleEntries))
    {
        w.WriteStringValue(p);
    }

    w.WriteEndArray();
    w.WriteStartArray("itemsQualityColors");
    foreach (var c in qualityColors)
    {
        w.WriteStringValue(c);
    }

    w.WriteEndArray();
    w.WriteStartArray("softCurrencyBySecondDelimeters");
    foreach (var d in new[] { 6.0, 4.0, 3.0, 2.0 })
    {
        w.WriteNumberValue(d);
    }

    w.WriteEndArray();
    w.WriteEndObject();
});

void Stage(string file, string name, float speed, double capacity, string workers, string move, string work, string cap, string goods, string background)
{
    files[file] = Json(w =>
    {
        w.WriteStartObject();
        w.WriteString("controllerName", name);
        w.WriteNumber("baseMoveSpeed", speed);
        w.WriteNumber("baseCapacityAmount", capacity);
        w.WriteNumber("baseCost", Sig3(capacity * Settings.CalculateLiftPrice(new BaseStats { BaseCapacityAmount = 1 }, 2)));
        w.WriteString("workersAbilityTitle", workers);
        w.WriteString("moveSpeedAbilityTitle", move);
        w.WriteString("workSpeedAbilityTitle", work);
        w.WriteString("capacityAbilityTitle", cap);
        w.WriteString("flowerSprite", goods);
        w.WriteString("backgroundSprite", background);
        w.WriteEndObject();
    });
}

Stage("stages/lift.json", "Flower Lift", 2.0f, LiftBaseCapacity, "Lift operators", "Lift speed", "Loading speed", "Load per trip", "lift_crate", "lift_shaft");
Stage("stages/shop.json", "Flower Shop", 2.0f, ShopBaseCapacity, "Shop assistants", "Walking speed", "Selling speed", "Flowers per customer", "shop_bouquet", "shop_floor");

files["lines/tiers.json"] = Json(w =>
{
    w.WriteStartArray();
    for (var t = 1; t <= Tiers; t++)
    {
        w.WriteStartObject();
        w.WriteNumber("tier", t);
        w.WriteString("controllerName", flowers[t - 1]);
        w.WriteNumber("baseMoveSpeed", LineMoveSpeed);
        w.WriteNumber("baseCapacityAmount", Income(t, 1));
        w.WriteNumber("baseCost", LinePriceOf(t));
        w.WriteString("elementName", flowers[t - 1].ToLowerInvariant());
        w.WriteString("workersAbilityTitle", "Gardeners");
        w.WriteString("moveSpeedAbilityTitle", "Walking speed");
        w.WriteString("workSpeedAbilityTitle", "Growing speed");
        w.WriteString("capacityAbilityTitle", "Flowers per trip");
        w.WriteString("flowerSprite", string.Create(inv, $"flower_{t}"));
        w.WriteString("backgroundSprite", string.Create(inv, $"floor_{t}"));
        w.WriteEndObject();
    }

    w.WriteEndArray();
});

const int Columns = 11;
string Row(params string[] cells) => string.Join(",", Enumerable.Range(0, Columns).Select(i => "\"" + (i < cells.Length ? cells[i] : "") + "\"")) + "\n";

for (var t = 1; t <= Tiers; t++)
{
    var csv = new StringBuilder();
    csv.Append(Row("Level", "Cost", "Income"));
    csv.Append(Row("Settings", "Line price", Num(LinePriceOf(t)), "Block price", Num(BlockSeconds(t) > 0 ? LinePriceOf(t) : 0),
        "Hard line price", HardLinePrice(t).ToString(inv), "Hard block price", HardBlockPrice(t).ToString(inv),
        "Block time", BlockSeconds(t).ToString(inv)));
    for (var row = 0; row < Levels; row++)
    {
        csv.Append(Row((row + 1).ToString(inv), Num(Cost(t, row)), Num(Income(t, row + 1))));
    }

    files[string.Create(inv, $"lines/Tier{t}.csv")] = csv.ToString();
}

files["prestige.json"] = Json(w =>
{
    w.WriteStartArray();
    for (var s = 0; s < PrestigeSteps; s++)
    {
        w.WriteStartObject();
        w.WriteNumber("prestigeMultiplier", prestigeMultipliers[s]);
        w.WriteNumber("prestigePrice", PrestigePrice(s));
        w.WriteEndObject();
    }

    w.WriteEndArray();
});

// ---- Write or check --------------------------------------------------------------------------------------
var root = FindRoot();
var check = args.Contains("--check");
var different = 0;
foreach (var (name, text) in files)
{
    var path = Path.Combine(root, "content", name);
    var bytes = new UTF8Encoding(false).GetBytes(text);
    if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
    {
        continue;
    }

    different++;
    if (check)
    {
        Console.Error.WriteLine($"content/{name} differs from the generator's output");
        continue;
    }

    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, bytes);
    Console.WriteLine($"wrote content/{name}");
}

Console.WriteLine(check
    ? (different == 0 ? $"content/ matches the generator ({files.Count} files)" : $"{different} of {files.Count} files differ")
    : $"{files.Count} files, {different} changed");

if (args.Contains("--report"))
{
    Report();
}

return check && different > 0 ? 1 : 0;

static string FindRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Petalworks.slnx")))
        {
            return dir.FullName;
        }
    }

    throw new InvalidOperationException("run the generator inside the repository");
}

// ---- A greedy player, for tuning ------------------------------------------------------------------------
// Lines: each worker brings `income` goods per (work time + 2 s walk). Lift: one load per (2 s + 0.5 s per line).
// Shop: four customers and the shop workers each sell one capacity per 4 s. Income is the slowest of the three; a sold good is one soft cash.
// The player keeps the lift and the shop ahead of the lines, starts an unblock timer as soon as it can pay it,
// otherwise takes the line or the upgrade (one level or up to the next milestone) with the least time to afford
// plus time to repay, and after fifteen lines saves for prestige once that is quicker than any purchase.
void Report()
{
    const int Customers = 4;
    var stats = new BaseStats[Tiers];
    for (var t = 1; t <= Tiers; t++)
    {
        stats[t - 1] = new BaseStats();
        LineSheet.Parse(files[string.Create(inv, $"lines/Tier{t}.csv")]).ApplyTo(stats[t - 1]);
    }

    var lift = new BaseStats { BaseCapacityAmount = LiftBaseCapacity };
    var shop = new BaseStats { BaseCapacityAmount = ShopBaseCapacity };
    for (var step = 1; step <= 3; step++)
    {
        Play(step, prestigeMultipliers[step - 1]);
    }

    void Play(int step, double p)
    {
        var levels = new int[Tiers + 1];
        levels[1] = step == 1 ? 0 : 1;
        int liftLevel = 1, shopLevel = 1;
        var cash = step == 1 ? SettingsSO.startPlayerSoftCash : 0;
        double time = 0, unblockEnd = -1, firstUpgrade = -1;
        var bought = levels[1];
        var log = new List<string>();

        double Goods(int[] lv)
        {
            double goods = 0;
            for (var t = 1; t <= Tiers; t++)
            {
                if (lv[t] > 0)
                {
                    goods += Settings.CalculateLineWorkers(lv[t]) * stats[t - 1].LineStats[lv[t] - 1].income * p / (BaseWorkTime + 2);
                }
            }

            return goods;
        }

        double LiftRate(int level) => Settings.CalculateLiftCapacity(lift, level) * p / (2 + (0.5 * bought));
        double ShopRate(int level) => (Customers + Settings.CalculateTowerWorkers(level)) * Settings.CalculateTowerCapacity(shop, level) * p / 4;

        // Waits until the price is in hand and pays it.
        void Pay(double price, double income)
        {
            if (cash < price)
            {
                time += (price - cash) / income;
                cash = price;
            }

            cash -= price;
        }

        for (var guard = 0; guard < 200_000 && time < 100 * 3600; guard++)
        {
            var goods = Goods(levels);
            var income = Math.Max(Math.Min(goods, Math.Min(LiftRate(liftLevel), ShopRate(shopLevel))), 1e-9);
            if (goods > 0 && LiftRate(liftLevel) < goods && liftLevel < SettingsSO.maxLiftLevel)
            {
                Pay(Settings.CalculateLiftPrice(lift, liftLevel + 1), income);
                liftLevel++;
                continue;
            }

            if (goods > 0 && ShopRate(shopLevel) < goods && shopLevel < SettingsSO.maxShopLevel)
            {
                Pay(Settings.CalculateTowerPrice(shop, shopLevel + 1), income);
                shopLevel++;
                continue;
            }

            var next = bought + 1;
            var blocked = next <= Tiers && BlockSeconds(next) > 0 && !(unblockEnd >= 0 && time >= unblockEnd);
            var timerRunning = blocked && unblockEnd >= 0;

            // One level, or every level up to the next milestone at once (as the x10 / max buttons allow).
            (double Cost, double Payback, int Tier, int Target) best = (double.PositiveInfinity, double.PositiveInfinity, 0, 0);
            for (var t = 1; t <= bought; t++)
            {
                var from = levels[t];
                var milestone = BaseStats.LineBoost.Keys.Where(k => k > from).DefaultIfEmpty(from + 1).Min();
                foreach (var target in new[] { from + 1, milestone }.Where(l => l <= Levels).Distinct())
                {
                    double cost = 0;
                    for (var l = from + 1; l <= target; l++)
                    {
                        cost += Settings.CalculateLinePrice(stats[t - 1], l);
                    }

                    levels[t] = target;
                    var gain = Goods(levels) - goods;
                    levels[t] = from;
                    if (cost / gain < best.Payback)
                    {
                        best = (cost, cost / gain, t, target);
                    }
                }
            }

            // A player starts an unblock timer as soon as its price is in hand.
            if (blocked && !timerRunning && cash >= stats[next - 1].LinePrice)
            {
                cash -= stats[next - 1].LinePrice;
                unblockEnd = time + BlockSeconds(next);
                log.Add($"{Clock(time)} unblock timer of line {next} started ({BlockSeconds(next) / 60} min)");
                continue;
            }

            // Every option is scored by the time to afford it plus the time it takes to repay itself.
            double Score(double cost, double payback) => (Math.Max(0, cost - cash) / income) + payback;
            var upgradeScore = best.Tier == 0 ? double.PositiveInfinity : Score(best.Cost, best.Payback);
            var lineScore = double.PositiveInfinity;
            if (next <= Tiers && !timerRunning)
            {
                levels[next] = 1;
                var lineGain = Goods(levels) - goods;
                levels[next] = 0;
                var linePrice = stats[next - 1].LinePrice;
                lineScore = Score(linePrice, linePrice / lineGain);
            }

            if (bought >= PrestigeFirstTier && step < PrestigeSteps)
            {
                var save = Math.Max(0, (PrestigePrice(step) - cash) / income);
                if (save <= Math.Min(upgradeScore, lineScore))
                {
                    time += save;
                    log.Add($"{Clock(time)} prestige {step} bought ({MyMath.ToMyString(PrestigePrice(step))}), income {MyMath.ToMyString(income)}/s");
                    break;
                }
            }

            if (upgradeScore <= lineScore)
            {
                if (best.Tier == 0)
                {
                    break;
                }

                // Saving for an upgrade past the end of an unblock timer: look again when the timer ends.
                if (timerRunning && time + (Math.Max(0, best.Cost - cash) / income) > unblockEnd)
                {
                    cash += (unblockEnd - time) * income;
                    time = unblockEnd;
                    continue;
                }

                Pay(best.Cost, income);
                levels[best.Tier] = best.Target;
                if (firstUpgrade < 0)
                {
                    firstUpgrade = time;
                    log.Add($"{Clock(time)} first line upgrade");
                }

                continue;
            }

            Pay(stats[next - 1].LinePrice, income);
            if (blocked)
            {
                unblockEnd = time + BlockSeconds(next);
                log.Add($"{Clock(time)} unblock timer of line {next} started ({BlockSeconds(next) / 60} min)");
                continue;
            }

            levels[next] = 1;
            bought = next;
            unblockEnd = -1;
            log.Add($"{Clock(time)} line {next} ({flowers[next - 1]}) bought, income {MyMath.ToMyString(income)}/s, levels {string.Join(" ", levels.Skip(1).Take(bought))}");
        }

        Console.WriteLine($"--- run to prestige {step} (multiplier {p}): lift {liftLevel}, shop {shopLevel}");
        foreach (var line in log)
        {
            Console.WriteLine(line);
        }
    }

    static string Clock(double seconds) => TimeSpan.FromSeconds(Math.Round(seconds)).ToString("c", CultureInfo.InvariantCulture);
}
