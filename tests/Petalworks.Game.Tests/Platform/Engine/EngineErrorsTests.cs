/*
 * Checks both ways an exception in game code can go: to the caller of the frame when
 * EngineErrors.Handler is null, or to the handler while the frame carries on. The handler is
 * static, so a test that sets it must clear it again.
 */
using System.Collections;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class EngineErrorsTests : EngineTest
{
    [Fact]
    public void Without_a_handler_an_exception_in_game_code_reaches_the_caller_of_the_frame()
    {
        Create("broken", p => p.WhenUpdate = _ => throw new InvalidOperationException("boom"));
        var error = Assert.Throws<InvalidOperationException>(() => Host.StepFrames(1));
        Assert.Equal("boom", error.Message);
    }

    [Fact]
    public void With_a_handler_the_frame_goes_on_and_a_failing_routine_ends()
    {
        var reported = new List<string>();
        EngineErrors.Handler = ex => reported.Add(ex.Message);
        try
        {
            Create("broken", p => p.WhenUpdate = _ => throw new InvalidOperationException("update"));
            var healthy = Create("healthy");
            IEnumerator Failing()
            {
                yield return null;
                throw new InvalidOperationException("routine");
            }

            var routine = healthy.StartCoroutine(Failing());
            healthy.Invoke(() => throw new InvalidOperationException("invoke"), 0f);
            Host.StepFrames(2);

            // The broken update fails in both frames and gives the first and last entries; the
            // invoke and the routine fail once each in between.
            Assert.Equal(["update", "invoke", "routine", "update"], reported);
            Assert.Equal(2, healthy.Updates);
            Assert.True(routine.IsDone);
        }
        finally
        {
            // A handler left in place would swallow exceptions in later tests, including the one
            // that expects them to reach the caller.
            EngineErrors.Handler = null;
        }
    }
}
