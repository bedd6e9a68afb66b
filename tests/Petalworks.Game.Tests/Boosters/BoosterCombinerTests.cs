/*
 * Checks how running boosters combine into one modifier, using a short text notation that Running
 * turns into GameBooster objects. Multiplying boosters form a product, adding ones form a sum, and
 * the two are multiplied; a side with no running booster counts as 1. So "x2 +2 +3" gives 2 × (2 +
 * 3) = 10, while "+0.5" alone gives 0.5, not 1.5.
 */
using Petalworks.Boosters;

namespace Petalworks.Tests.Boosters;

public sealed class BoosterCombinerTests : IDisposable
{
    private readonly BoosterScope scope = new();

    // Each running booster is written "x2" (multiplying) or "+2" (adding); "-" marks one that does not run.
    public static TheoryData<string, float> Cases => new()
    {
        { "", 1f },
        { "x2", 2f },
        { "+2 +3", 5f },
        { "x2 +2 +3", 10f },
        { "x2 x3", 6f },
        { "+0.5", 0.5f },
        { "x2 -x5 -+4", 2f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Running_boosters_of_a_type_multiply_and_then_scale_by_the_sum_of_the_adding_ones(string boosters, float expected)
    {
        // An empty text splits into no boosters, which covers the neutral result 1. The position
        // gives each booster its own save name.
        var list = boosters.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((text, i) => Running(text, i, BoosterType.CASH)).ToList();

        Assert.Equal(expected, BoosterCombiner.Combine(list, BoosterType.CASH), 5);
    }

    [Fact]
    public void A_booster_feeds_only_its_own_type_and_ANY_feeds_none()
    {
        var list = new List<GameBooster> { Running("x3", 0, BoosterType.WORK_SPEED), Running("x7", 1, BoosterType.ANY), Running("+4", 2, BoosterType.ANY) };

        Assert.Equal(3f, BoosterCombiner.Combine(list, BoosterType.WORK_SPEED));
        foreach (var type in new[] { BoosterType.CASH, BoosterType.CAPACITY, BoosterType.MOVE_SPEED })
        {
            Assert.Equal(1f, BoosterCombiner.Combine(list, type));
        }

        // ANY is not a modifier that can be asked for, so the request itself throws instead of
        // returning the neutral 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => BoosterCombiner.Combine(list, BoosterType.ANY));
    }

    private static GameBooster Running(string text, int index, BoosterType type)
    {
        // For "-+4" the dash marks the booster idle, leaving "+4": the sign makes it an adding one
        // and the rest gives the amount 4.
        var idle = text.StartsWith('-');
        var body = idle ? text[1..] : text;
        var booster = BoosterScope.Booster(
            "b" + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            type,
            float.Parse(body[1..], System.Globalization.CultureInfo.InvariantCulture),
            isMultiplier: body[0] == 'x');
        booster.IsActive = !idle;
        return booster;
    }

    public void Dispose() => scope.Dispose();
}
