using System.Collections;

namespace Petalworks.Platform.Engine;

/// <summary>Delayed calls, repeating calls and routines owned by a scene object; see <see cref="Scheduler"/> for the order.</summary>
public partial class SceneObject
{
    private List<Routine>? routines;

    /// <summary>Calls the action once after a delay in scaled seconds.</summary>
    public void Invoke(Action action, float delay)
    {
        ArgumentNullException.ThrowIfNull(action);
        CheckDelay(delay);
        Scheduler.Schedule(new Invocation(this, action, 0f), delay);
    }

    /// <summary>Calls the action after a first delay and then every period (scaled seconds) until cancelled.</summary>
    public void InvokeRepeating(Action action, float firstDelay, float period)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!(period > 0f) || !float.IsFinite(period))
        {
            throw new ArgumentOutOfRangeException(nameof(period), period, "A repeating call needs a positive period.");
        }

        CheckDelay(firstDelay);
        Scheduler.Schedule(new Invocation(this, action, period), firstDelay);
    }

    /// <summary>Cancels every pending call of this object.</summary>
    public void CancelInvoke() => Scheduler.CancelInvokes(this, null);

    /// <summary>Cancels this object's pending calls of one method (delegates compare by target and method).</summary>
    public void CancelInvoke(Action action) => Scheduler.CancelInvokes(this, action);

    /// <summary>True while any call of this object is pending.</summary>
    public bool IsInvoking() => Scheduler.IsInvoking(this, null);

    /// <summary>True while a call of this method is pending.</summary>
    public bool IsInvoking(Action action) => Scheduler.IsInvoking(this, action);

    /// <summary>Starts a routine, running it at once up to its first wait; the object must be active (Awake counts).</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!ActiveInHierarchy || !Awoken || DestroyPending)
        {
            throw new InvalidOperationException($"A routine cannot start on '{Name}': the object is inactive or being destroyed.");
        }

        return RunRoutine(routine);
    }

    /// <summary>Stops one of this object's routines; routines waiting on it resume in the next frame.</summary>
    public void StopCoroutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine of this object.</summary>
    public void StopAllCoroutines()
    {
        while (routines is { Count: > 0 })
        {
            routines[^1].Stop();
        }
    }

    private static void CheckDelay(float delay)
    {
        if (!float.IsFinite(delay))
        {
            throw new ArgumentOutOfRangeException(nameof(delay), delay, "A delay must be a finite number of seconds.");
        }
    }

    internal Routine RunRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        (routines ??= []).Add(routine);
        routine.Step();
        return routine;
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);
}
