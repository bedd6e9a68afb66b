/*
 * Checks that the screen's revision number counts real changes, so that scripts can compare it to
 * know when to fit again.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class ScreenTests : EngineTest
{
    [Fact]
    public void Only_a_real_change_of_size_or_safe_area_asks_fitting_scripts_to_fit_again_and_a_negative_inset_is_refused()
    {
        var start = Screen.Revision;
        Screen.SetSize(1080, 1920);
        Screen.SetSafeInsets(default);
        var unchanged = Screen.Revision;
        Screen.SetSize(540, 960);
        Screen.SetSafeInsets(new ScreenInsets(30, 0));
        Screen.SetSafeInsets(new ScreenInsets(30, 0));

        Assert.Equal(start, unchanged);
        // The new size and the first inset count once each; repeating the same inset adds nothing.
        Assert.Equal(start + 2, Screen.Revision);
        Assert.True(Screen.HasNotch);
        Assert.Throws<ArgumentOutOfRangeException>(() => Screen.SetSafeInsets(new ScreenInsets(0, -1)));
        // The refused call must leave the earlier insets in place.
        Assert.Equal(new ScreenInsets(30, 0), Screen.SafeInsets);
    }
}
