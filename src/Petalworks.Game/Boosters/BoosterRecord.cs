/*
 * Turns one JSON record into a GameBooster and holds the rules that no single record can check
 * alone. BoosterCatalog.Load calls Read on each record, then CheckUnique against the boosters
 * accepted before it, and CheckWhole once after the last. Failures end the load by throwing, so a
 * catalog is only built from a list that passed all three.
 */
using System.Globalization;
using Petalworks.Core;

namespace Petalworks.Boosters;

// The fields and rules of one booster record in the content folder.
internal static class BoosterRecord
{
    public static GameBooster Read(JsonRecord record)
    {
        var booster = new GameBooster
        {
            name = record.String("name"),
            boosterName = record.String("boosterName"),
            boosterSaveName = SaveName(record),
            description = record.String("description"),
            icon = record.String("icon"),
            typeIcon = record.String("typeIcon"),
            type = record.Enum<BoosterType>("type"),
            quality = record.Enum<BoosterQuality>("quality"),
            boostAmount = record.Float("boostAmount", 0f, exclusiveMin: true),
            useTimeMins = record.Int("useTimeMins", 1),
            hardPrice = record.Int("hardPrice", 0),
            isMultiplier = record.Bool("isMultiplier"),
            isNotForSale = record.Bool("isNotForSale"),
        };
        record.NoOtherFields();
        return booster.type == BoosterType.ANY
            ? throw record.Error("type", "ANY only matches in achievements; a booster must feed one modifier")
            : booster;
    }

    public static void CheckUnique(JsonRecord record, List<GameBooster> earlier, GameBooster booster)
    {
        // The list holds the accepted records in file order, so index + 1 is the number Load gave
        // that record: a clash with the first finds 0 and reports booster 1.
        var sameName = earlier.FindIndex(b => b.name == booster.name);
        if (sameName >= 0)
        {
            throw record.Error("name", Invariant($"'{booster.name}' is already used by booster {sameName + 1}"));
        }

        var sameSaveName = earlier.FindIndex(b => b.boosterSaveName == booster.boosterSaveName);
        if (sameSaveName >= 0)
        {
            throw record.Error("boosterSaveName", Invariant($"'{booster.boosterSaveName}' is already used by booster {sameSaveName + 1}; both would share one stored count"));
        }
    }

    // The game needs exactly one ad booster, and chests draw a booster of every quality.
    public static void CheckWhole(string file, List<GameBooster> boosters)
    {
        // BoosterCatalog's constructor picks the ad booster with Single; counting here first turns
        // none or several into a ContentException that names the file.
        var ads = boosters.Count(b => b.isNotForSale);
        if (ads != 1)
        {
            throw new ContentException(Invariant($"{file}: expected exactly one booster with isNotForSale (the ad booster), found {ads}"));
        }

        // The ad booster doesn't count: if it is the only EPIC record, EPIC is reported missing. A
        // value added to BoosterQuality needs a record for sale too.
        var missing = Enum.GetValues<BoosterQuality>().Where(q => !boosters.Exists(b => b.quality == q && !b.isNotForSale)).ToList();
        if (missing.Count > 0)
        {
            throw new ContentException($"{file}: no booster for sale of quality {string.Join(", ", missing)}; chests draw one of every quality");
        }
    }

    // The save name ends stored keys, so it is kept to letters, digits and '_'.
    private static string SaveName(JsonRecord record)
    {
        var text = record.String("boosterSaveName");
        return text.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')
            ? text
            : throw record.Error("boosterSaveName", $"'{text}' may hold only letters, digits and '_'");
    }

    /// <summary>
    /// The parameter has to stay a FormattableString: as a string, the caller's text would already
    /// be formatted in the current culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
