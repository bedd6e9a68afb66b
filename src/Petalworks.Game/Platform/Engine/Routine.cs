using System.Collections;

namespace Petalworks.Platform.Engine;

/// <summary>
/// A running routine: an iterator stepped by the engine, owned by a scene object. It runs up to its first wait when
/// started, pauses while its owner is inactive and stops when its owner is destroyed. Yielding another iterator runs
/// it as a nested routine; yielding a handle waits until that routine finishes or is stopped.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator body;
    private List<Routine>? waiters;
    private Routine? nested;
    private IRoutineCondition? condition;
    private int yieldFrame;

    internal Routine(SceneObject owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    /// <summary>The scene object that owns the routine.</summary>
    public SceneObject Owner { get; }

    /// <summary>True once the routine has finished or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Runs the routine until its next wait (or its end).</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            bool more;
            try
            {
                more = body.MoveNext();
            }
            catch (Exception ex)
            {
                Finish(resumeWaiters: true);
                if (!EngineErrors.Handle(ex))
                {
                    throw;
                }

                return;
            }

            if (IsDone)
            {
                return;
            }

            if (!more)
            {
                Finish(resumeWaiters: true);
                return;
            }

            if (!Wait(body.Current))
            {
                return;
            }
        }
    }

    /// <summary>True when a frame wait (next frame or a condition) may resume in the current frame.</summary>
    internal bool ReadyThisFrame()
    {
        if (yieldFrame >= Time.frameCount)
        {
            return false;
        }

        try
        {
            return condition is null || condition.IsSatisfied;
        }
        catch (Exception ex)
        {
            Finish(resumeWaiters: true);
            if (!EngineErrors.Handle(ex))
            {
                throw;
            }

            return false;
        }
    }

    /// <summary>Stops the routine and the nested routine it is running; routines waiting on it resume next frame.</summary>
    internal void Stop() => Finish(resumeWaiters: false);

    private bool Wait(object? value)
    {
        condition = null;
        switch (value)
        {
            case null:
                WaitFrames(null);
                return false;
            case WaitForSeconds w:
                Scheduler.AddTimer(this, w.Seconds, realtime: false);
                return false;
            case WaitForSecondsRealtime w:
                Scheduler.AddTimer(this, w.Seconds, realtime: true);
                return false;
            case WaitForEndOfFrame:
                Scheduler.AddEndOfFrame(this);
                return false;
            case WaitForFixedUpdate:
                Scheduler.AddFixedStep(this);
                return false;
            case IRoutineCondition c:
                WaitFrames(c);
                return false;
            case Routine other:
                return WaitFor(other);
            case IEnumerator inner:
                nested = Owner.RunRoutine(inner);
                return WaitFor(nested);
            default:
                throw new InvalidOperationException(
                    $"A routine of '{Owner.Name}' yielded a {value.GetType().Name}, which is not something a routine can wait for.");
        }
    }

    private void WaitFrames(IRoutineCondition? until)
    {
        condition = until;
        yieldFrame = Time.frameCount;
        Scheduler.AddFrameWait(this);
    }

    private bool WaitFor(Routine other)
    {
        if (other.IsDone)
        {
            return true;
        }

        (other.waiters ??= []).Add(this);
        return false;
    }

    private void Finish(bool resumeWaiters)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Owner.ForgetRoutine(this);
        nested?.Stop();
        if (!resumeWaiters)
        {
            (body as IDisposable)?.Dispose();
        }

        if (waiters is null)
        {
            return;
        }

        foreach (var waiter in waiters)
        {
            if (waiter.IsDone)
            {
                continue;
            }

            waiter.nested = null;
            if (resumeWaiters && waiter.Owner.Live)
            {
                waiter.Step();
            }
            else
            {
                // Resumes in the next frame's routine pass, or once its owner is active again.
                waiter.yieldFrame = Time.frameCount;
                waiter.condition = null;
                Scheduler.AddFrameWait(waiter);
            }
        }

        waiters = null;
    }
}
