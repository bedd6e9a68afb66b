/*
 * Builds two tables once, when the type is first used: an ordered list that ties each picture name
 * to a function painting it, and a map from further names to painted ones. Nothing is painted
 * while the tables are built; a caller runs a function from All when it wants the canvas. Names
 * are composed from flower numbers, enum values and customer positions, so changing any of those
 * changes the names too.
 */
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Every picture the game can ask for by name, with the code that paints it.</summary>
internal static class SpriteCatalog
{
    /// <summary>
    /// Build registers the fallback picture under this same constant, so code that looks it up
    /// should use the constant instead of the text.
    /// </summary>
    public const string Missing = "missing";

    private static readonly Outfit Gardener = new(Palette.Skin, new Color(140, 90, 60), Palette.Cream, new Color(110, 150, 206), Palette.WoodDark, HatStyle.SunHat, new Color(242, 212, 130), Apron: true);
    private static readonly Outfit LiftWorker = new(Palette.Skin, new Color(70, 50, 40), new Color(246, 164, 72), new Color(86, 104, 150), new Color(70, 60, 60), HatStyle.Cap, new Color(86, 170, 226));

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and Build reads this array's
    /// length, so moving it below would make type initialisation fail on null. Position gives the
    /// name, with index 0 becoming customer_1, so append new looks at the end to keep existing
    /// names on the same person.
    /// </summary>
    private static readonly Outfit[] Customers =
    [
        new(Palette.Skin, new Color(90, 60, 40), new Color(240, 130, 160), new Color(90, 110, 160), new Color(120, 70, 60), HatStyle.Bow, Palette.Berry, LongHair: true),
        new(new Color(200, 150, 110), new Color(40, 30, 30), new Color(120, 190, 220), new Color(200, 180, 140), new Color(80, 60, 50), HatStyle.Cap, new Color(240, 180, 70)),
        new(Palette.Skin, new Color(230, 190, 110), new Color(170, 140, 220), new Color(110, 100, 140), new Color(90, 70, 90), HatStyle.None, Palette.White, LongHair: true),
        new(new Color(150, 100, 70), new Color(30, 24, 24), new Color(250, 200, 90), new Color(100, 140, 100), new Color(60, 50, 40), HatStyle.Beanie, new Color(110, 190, 140)),
        new(Palette.Skin, new Color(180, 90, 50), new Color(140, 200, 140), new Color(210, 120, 100), new Color(110, 80, 60), HatStyle.None, Palette.White),
        new(new Color(240, 200, 170), new Color(200, 200, 210), new Color(200, 110, 100), new Color(130, 120, 110), new Color(80, 70, 70), HatStyle.SunHat, new Color(250, 240, 220), LongHair: true),
    ];

    /// <summary>All names with their painters, in a stable order.</summary>
    public static IReadOnlyList<KeyValuePair<string, Func<Canvas>>> All { get; } = Build();

    /// <summary>Names that show the same picture as another: a flower on its own is the flower in full bloom.</summary>
    public static IReadOnlyDictionary<string, string> Aliases { get; } = BuildAliases();

    /// <summary>
    /// The highest number valid in customer_N names, which count from 1.
    /// </summary>
    public static int CustomerLooks => Customers.Length;

    private static List<KeyValuePair<string, Func<Canvas>>> Build()
    {
        var list = new List<KeyValuePair<string, Func<Canvas>>>();
        // Appends without looking for duplicates, so keeping names unique is up to the calls
        // below.
        void Add(string name, Func<Canvas> paint) => list.Add(new(name, paint));

        for (var n = 1; n <= FlowerDesign.Count; n++)
        {
            var design = FlowerDesign.For(n);
            for (var stage = 0; stage < FlowerPainter.Stages; stage++)
            {
                // The functions run after the loops have ended, and a for loop has a single
                // variable shared by all its passes. Without this copy each function would see
                // stage at its final value, Stages, which is past the last stage. The copies of n,
                // level and i's outfit below serve the same end.
                var s = stage;
                Add($"flower_{n}_stage{s}", () => FlowerPainter.Paint(design, s));
            }

            var floor = n;
            // There is one floor picture per flower design, so raising FlowerDesign.Count adds a
            // floor as well.
            Add($"floor_{n}", () => FloorPainter.Paint(floor));
        }

        // A new Pose value gets a gardener picture by itself; the lift worker and customers list
        // their poses by hand.
        foreach (var pose in Enum.GetValues<Pose>())
        {
            var p = pose;
            Add($"gardener_{Name(p)}", () => FigurePainter.Paint(Gardener, p));
        }

        // Walking has two frames: gardener_walk from the loop above and this one with the other
        // step.
        Add("gardener_walk_2", () => FigurePainter.Paint(Gardener, Pose.Walk, secondStep: true));
        Add("lift_worker", () => FigurePainter.Paint(LiftWorker, Pose.Idle));
        Add("lift_worker_carry", () => FigurePainter.Paint(LiftWorker, Pose.Carry));
        for (var i = 0; i < Customers.Length; i++)
        {
            var look = Customers[i];
            Add($"customer_{i + 1}", () => FigurePainter.Paint(look, Pose.Idle));
            Add($"customer_{i + 1}_walk", () => FigurePainter.Paint(look, Pose.Walk));
            Add($"customer_{i + 1}_walk_2", () => FigurePainter.Paint(look, Pose.Walk, secondStep: true));
        }

        Add("pot", PropPainter.Pot);
        // Covers the levels that PropPainter.Silo tells apart, from empty to heaped.
        for (var level = 0; level <= 3; level++)
        {
            var l = level;
            Add($"silo_{l}", () => PropPainter.Silo(l));
        }

        Add("lift_cabin", PropPainter.LiftCabin);
        Add("lift_cabin_front", PropPainter.LiftCabinFront);
        Add("lift_shaft", PropPainter.LiftShaft);
        Add("shop_front", PropPainter.ShopFront);
        Add("shop_counter", PropPainter.ShopCounter);
        Add("roof", SceneryPainter.Roof);
        Add("cloud", SceneryPainter.Cloud);
        Add("bush", SceneryPainter.Bush);
        Add("coin", CurrencyPainter.Coin);
        Add("gem", CurrencyPainter.Gem);
        foreach (var kind in Enum.GetValues<SkillKind>())
        {
            var k = kind;
            // Shares the manager_ prefix with fixed names further down, so a skill called Back or
            // Empty would clash with manager_back or manager_empty.
            Add($"manager_{Name(k)}", () => ManagerPainter.Paint(k));
        }

        Add("icon_booster", IconPainter.Booster);
        Add("icon_lock", IconPainter.Lock);
        Add("icon_block", IconPainter.Block);
        Add("icon_arrow_up", IconPainter.ArrowUp);
        Add("icon_clock", IconPainter.Clock);
        Add("icon_ad", IconPainter.Ad);
        Add("icon_settings", IconPainter.Settings);
        Add("icon_music", () => IconPainter.Music(off: false));
        Add("icon_music_off", () => IconPainter.Music(off: true));
        Add("icon_sound", () => IconPainter.Sound(off: false));
        Add("icon_sound_off", () => IconPainter.Sound(off: true));
        Add("icon_close", IconPainter.Close);
        Add("icon_cash", IconPainter.Cash);
        Add("icon_move", IconPainter.Move);
        Add("icon_work", IconPainter.Work);
        Add("icon_capacity", IconPainter.Capacity);
        Add("icon_cost", IconPainter.Cost);
        Add("icon_arrow_down", StagePainter.ArrowDown);
        Add("icon_star", StagePainter.Star);
        Add("sun", StagePainter.Sun);
        // Off receives the painting function, not a finished canvas, so this too is deferred. Cost
        // has no _off version.
        foreach (var (icon, paint) in new (string, Func<Canvas>)[] { ("icon_cash", IconPainter.Cash), ("icon_move", IconPainter.Move), ("icon_work", IconPainter.Work), ("icon_capacity", IconPainter.Capacity) })
        {
            Add(icon + "_off", () => StagePainter.Off(paint));
        }

        Add("cupboard", StagePainter.Cupboard);
        Add("floor_slab", StagePainter.FloorSlab);
        Add("floor_badge", StagePainter.FloorBadge);
        Add("lift_crate", StagePainter.Crate);
        Add("manager_empty", StagePainter.ManagerEmpty);
        Add("manager_back", StagePainter.ManagerBack);
        Add("manager_cell", StagePainter.ManagerCell);
        Add("manager_panel", StagePainter.ManagerPanel);
        Add("manager_level_block", StagePainter.LevelBlock);
        Add("manager_remove", () => StagePainter.Remove(active: false));
        Add("manager_remove_active", () => StagePainter.Remove(active: true));
        Add("manager_progress_work", () => StagePainter.SkillBar(working: true));
        Add("manager_progress_recharge", () => StagePainter.SkillBar(working: false));
        Add("disc", UiPainter.Disc);
        Add("shadow", UiPainter.Shadow);
        Add("glow", UiPainter.Glow);
        Add("sparkle", UiPainter.Sparkle);
        Add(Missing, UiPainter.Missing);
        return list;
    }

    // Content names many pictures that look alike: every tier's pot, a skill's scene and sleeping portraits, booster items.
    private static Dictionary<string, string> BuildAliases()
    {
        // Points at the last stage by counting from Stages, so it follows when stages are added.
        // With four stages, flower_2 leads to flower_2_stage3.
        var aliases = Enumerable.Range(1, FlowerDesign.Count)
            .ToDictionary(n => $"flower_{n}", n => $"flower_{n}_stage{FlowerPainter.Stages - 1}", StringComparer.Ordinal);
        // Nine is fixed here and doesn't follow FlowerDesign.Count. Assigning through the indexer
        // replaces an existing key silently, where Add would throw.
        for (var n = 1; n <= 9; n++)
        {
            aliases[$"big_pot_{n}"] = "pot";
            aliases[$"cupboard_{n}"] = "cupboard";
            aliases[$"floor_line_{n}"] = "floor_slab";
            aliases[$"floor_number_{n}"] = "floor_badge";
        }

        // Each skill needs both a manager_ and an icon_ picture under its lower-case name, or
        // these aliases lead nowhere.
        foreach (var kind in Enum.GetValues<SkillKind>())
        {
            var k = Name(kind);
            aliases[$"manager_{k}_scene"] = $"manager_{k}";
            aliases[$"manager_{k}_sleep"] = $"manager_{k}";
            aliases[$"manager_{k}_back"] = "manager_back";
            aliases[$"skill_{k}"] = $"icon_{k}";
            aliases[$"manager_corner_" + k] = $"icon_{k}";
        }

        // Item names differ from icon names in one case: speed uses the move icon, so
        // booster_speed and speed_rare both lead to icon_move.
        foreach (var (item, icon) in new[] { ("cash", "icon_cash"), ("speed", "icon_move"), ("work", "icon_work"), ("capacity", "icon_capacity") })
        {
            aliases[$"booster_{item}"] = icon;
            foreach (var quality in new[] { "common", "uncommon", "rare", "epic", "legendary", "artifact" })
            {
                aliases[$"{item}_{quality}"] = icon;
            }
        }

        aliases["manager_corner_line"] = "floor_badge";
        aliases["manager_corner_lift"] = "lift_cabin";
        aliases["manager_corner_shop"] = "shop_counter";
        aliases["manager_work_effect"] = "glow";
        aliases["manager_down_light"] = "glow";
        aliases["ads_x2"] = "icon_ad";
        aliases["coin_rose"] = "coin";
        aliases["shop_floor"] = "floor_slab";
        // The stage is written out, so unlike the flower aliases above it stays at stage 3 if
        // Stages changes.
        aliases["shop_bouquet"] = "flower_4_stage3";
        return aliases;
    }

    /// <summary>
    /// Invariant lower-casing keeps names the same on every machine: under Turkish rules Idle would
    /// start with a dotless i, and gardener_idle would not be found.
    /// </summary>
    private static string Name<T>(T value)
        where T : struct, Enum => value.ToString().ToLowerInvariant();
}
