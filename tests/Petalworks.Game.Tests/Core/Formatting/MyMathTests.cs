/*
 * Checks how MyMath shortens numbers to a scaled value with a postfix, and how Clamp and Min treat
 * NaN. Most cases pass a postfix list explicitly; one test covers the overload without a list,
 * which depends on static state in Settings. That test resets the state before and after itself.
 */
using System.Globalization;
using Petalworks.Core;

namespace Petalworks.Tests.Core.Formatting;

public sealed class MyMathTests
{
    /// <summary>
    /// The marked entries make the chosen index visible, even index 0. With three of them, amounts
    /// from 1e9 on run past the list.
    /// </summary>
    private static readonly string[] Short = ["<0>", "<1>", "<2>"];

    /// <summary>
    /// The postfix is chosen before rounding, so 999999 stays at index 1 and shows 1000 rather than
    /// 1&lt;2&gt;. Negative amounts are not scaled, and below 1000 no decimals appear.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0<0>")]
    [InlineData(999.4, "999<0>")]
    [InlineData(1000.0, "1<1>")]
    [InlineData(1234.0, "1.2<1>")]
    [InlineData(999_999.0, "1000<1>")]
    [InlineData(1_000_000.0, "1<2>")]
    [InlineData(1_260_000.0, "1.3<2>")]
    [InlineData(-5000.0, "-5000<0>")]
    [InlineData(12.6, "13<0>")]
    public void Short_notation_follows_the_examples(double value, string expected) =>
        Assert.Equal(expected, MyMath.ToMyString(value, Short));

    /// <summary>
    /// After T the letter pairs start with aa at 1e15 and advance every three powers of ten. The
    /// largest double, about 179.8e306, is 97 steps on, which is dt.
    /// </summary>
    [Theory]
    [InlineData(1e9, "1B")]
    [InlineData(1.5e12, "1.5T")]
    [InlineData(2e15, "2aa")]
    [InlineData(3.3e18, "3.3ab")]
    [InlineData(double.MaxValue, "179.8dt")]
    public void Standard_postfixes_reach_every_finite_double(double value, string expected) =>
        Assert.Equal(expected, MyMath.ToMyString(value, PostfixList.Standard));

    [Theory]
    [InlineData(double.PositiveInfinity, "∞")]
    [InlineData(double.NegativeInfinity, "-∞")]
    [InlineData(double.NaN, "NaN")]
    public void Values_that_are_not_finite_get_a_symbol(double value, string expected) =>
        Assert.Equal(expected, MyMath.ToMyString(value, PostfixList.Standard));

    [Fact]
    public void An_amount_beyond_the_list_shows_its_power_of_ten()
    {
        Assert.Equal("5e9", MyMath.ToMyString(5e9, Short));
        // An empty list has no postfix to give, and for 7 the power of ten is 0, so no exponent is
        // written.
        Assert.Equal("7", MyMath.ToMyString(7.0, []));
    }

    [Fact]
    public void Integers_are_widened_and_formatted_alike()
    {
        Assert.Equal(MyMath.ToMyString(1234.0), MyMath.ToMyString(1234));
        // Five billion does not fit an int, so this goes through the long overload.
        Assert.Equal(MyMath.ToMyString(5_000_000_000.0), MyMath.ToMyString(5_000_000_000L));
    }

    [Fact]
    public void Formatting_ignores_the_current_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German would write 1,2K with a comma.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("1.2K", MyMath.ToMyString(1234.0, PostfixList.Standard));
            Assert.Equal("1K", MyMath.ToMyString(1000.0, PostfixList.Standard));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Without_a_settings_object_the_standard_list_is_used_and_the_first_settings_object_makes_the_copy()
    {
        // The copied list is static, so a Settings object made by an earlier test would otherwise
        // decide the result.
        Settings.ResetPostfixCopy();
        try
        {
            Assert.Equal("1.5M", MyMath.ToMyString(1.5e6));
            _ = new Settings(new SettingsSO(["", "k", "m"], 1, []));
            _ = new Settings(new SettingsSO(["", "X", "Y"], 1, []));
            // Still the lower-case m of the first object; the second one's Y is not taken over.
            Assert.Equal("1.5m", MyMath.ToMyString(1.5e6));
        }
        finally
        {
            // Drops the copied k and m so that later tests get the standard list again.
            Settings.ResetPostfixCopy();
        }
    }

    /// <summary>
    /// NaN fails comparisons with both bounds, yet the result must be the minimum, here 0, and not
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(11, 0, 10, 10)]
    [InlineData(double.NaN, 0, 10, 0)]
    public void Clamp_keeps_a_value_within_its_bounds(double value, double min, double max, double expected) =>
        Assert.Equal(expected, MyMath.Clamp(value, min, max));

    /// <summary>
    /// A comparison with NaN is false, so a NaN in a counts as not greater and is returned itself.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(double.NaN, 2, double.NaN)]
    public void Min_takes_b_only_when_a_is_greater(double a, double b, double expected) =>
        Assert.Equal(expected, MyMath.Min(a, b));
}
