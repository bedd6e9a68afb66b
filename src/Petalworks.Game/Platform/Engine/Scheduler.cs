namespace Petalworks.Platform.Engine;

/// <summary>
/// Invokes and routine waits. Timed work runs in order of due time, then of scheduling, on its own clock (game time
/// first, then real time); a repeating call due several times in one long frame runs once for every period it missed,
/// in order, each run advancing its due time by one period. Work scheduled while due work runs waits for the next frame,
/// so a routine resumes at most once per frame pass. Work of an inactive owner is frozen: its time left is kept and
/// counts on when the owner is active again.
/// </summary>
internal static class Scheduler
{
    private static readonly TimerQueue GameTimers = new();
    private static readonly TimerQueue RealTimers = new();
    private static readonly List<TimerEntry> Incoming = [];
    private static readonly List<TimerEntry> Suspended = [];
    private static readonly List<Routine> FrameWaits = [];
    private static readonly List<Routine> FixedWaits = [];
    private static readonly List<Routine> EndOfFrameWaits = [];
    private static long nextSeq;
    private static bool runningDue;
    private static Invocation? firing;

    public static void Schedule(Invocation call, float delay) =>
        Add(new TimerEntry(Time.timeAsDouble + delay, nextSeq++, call.Owner, false, call, null));

    public static void AddTimer(Routine routine, float seconds, bool realtime) =>
        Add(new TimerEntry(Now(realtime) + seconds, nextSeq++, routine.Owner, realtime, null, routine));

    public static void AddFrameWait(Routine routine) => FrameWaits.Add(routine);

    public static void AddFixedStep(Routine routine) => FixedWaits.Add(routine);

    public static void AddEndOfFrame(Routine routine) => EndOfFrameWaits.Add(routine);

    /// <summary>Runs everything due this frame: game-time work, real-time work, then next-frame and condition waits.</summary>
    public static void RunDue()
    {
        runningDue = true;
        try
        {
            RunTimers(GameTimers, Time.timeAsDouble);
            RunTimers(RealTimers, Time.realtimeSinceStartupAsDouble);
            Drain(FrameWaits, frameWait: true);
        }
        finally
        {
            runningDue = false;
            foreach (var entry in Incoming)
            {
                Queue(entry.Realtime).Add(entry);
            }

            Incoming.Clear();
        }
    }

    public static void RunFixedStep() => Drain(FixedWaits, frameWait: false);

    public static void RunEndOfFrame() => Drain(EndOfFrameWaits, frameWait: false);

    public static void CancelInvokes(SceneObject owner, Action? action)
    {
        if (firing is not null && firing.Matches(owner, action))
        {
            firing.Cancelled = true;
        }

        RemoveWhere(owner, action, invokesOnly: true);
    }

    public static bool IsInvoking(SceneObject owner, Action? action)
    {
        if (firing is not null && firing.Period > 0f && firing.Matches(owner, action))
        {
            return true;
        }

        return AnyIn(GameTimers.Items, owner, action) || AnyIn(Incoming, owner, action) || AnyIn(Suspended, owner, action);
    }

    /// <summary>Freezes the owner's timed work when it stops being active.</summary>
    public static void SuspendOwned(SceneObject owner)
    {
        MoveOut(GameTimers.Items, owner);
        MoveOut(RealTimers.Items, owner);
        MoveOut(Incoming, owner);
    }

    /// <summary>Restarts the owner's frozen work with the time it had left.</summary>
    public static void ResumeOwned(SceneObject owner)
    {
        for (var i = 0; i < Suspended.Count; i++)
        {
            var entry = Suspended[i];
            if (entry.Owner != owner)
            {
                continue;
            }

            Suspended.RemoveAt(i--);
            Add(entry with { Due = Now(entry.Realtime) + entry.Due });
        }
    }

    /// <summary>Drops all of a destroyed owner's work.</summary>
    public static void StopOwned(SceneObject owner)
    {
        CancelInvokes(owner, null);
        RemoveWhere(owner, null, invokesOnly: false);
        owner.StopAllCoroutines();
    }

    public static void Reset()
    {
        GameTimers.Clear();
        RealTimers.Clear();
        Incoming.Clear();
        Suspended.Clear();
        FrameWaits.Clear();
        FixedWaits.Clear();
        EndOfFrameWaits.Clear();
        nextSeq = 0;
        runningDue = false;
        firing = null;
    }

    private static void Add(in TimerEntry entry)
    {
        if (!entry.Owner.Enabled)
        {
            Suspended.Add(Remaining(entry));
        }
        else if (runningDue)
        {
            Incoming.Add(entry);
        }
        else
        {
            Queue(entry.Realtime).Add(entry);
        }
    }

    private static void RunTimers(TimerQueue queue, double now)
    {
        while (queue.TryPop(now, out var entry))
        {
            if (entry.Call is { } call)
            {
                Fire(call, entry);
            }
            else if (entry.Routine is { IsDone: false } routine && routine.Owner.Live)
            {
                routine.Step();
            }
        }
    }

    private static void Fire(Invocation call, in TimerEntry entry)
    {
        if (call.Cancelled || call.Owner.DestroyPending)
        {
            return;
        }

        firing = call;
        try
        {
            EngineErrors.Guard(call.Action, static action => action());
        }
        finally
        {
            firing = null;
        }

        if (call.Period <= 0f || call.Cancelled || call.Owner.DestroyPending)
        {
            return;
        }

        // Straight back into the queue (not Incoming), so a long frame catches up on every missed period.
        var next = entry with { Due = entry.Due + call.Period };
        if (call.Owner.Enabled)
        {
            GameTimers.Add(next);
        }
        else
        {
            Suspended.Add(Remaining(next));
        }
    }

    /// <summary>Steps every ready routine of a list; routines added while it runs wait for the next pass.</summary>
    private static void Drain(List<Routine> list, bool frameWait)
    {
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = list[i];
            if (routine.IsDone)
            {
                continue;
            }

            if (!routine.Owner.Live || (frameWait && !routine.ReadyThisFrame()))
            {
                if (!routine.IsDone)
                {
                    list[kept++] = routine;
                }

                continue;
            }

            routine.Step();
        }

        for (var i = count; i < list.Count; i++)
        {
            list[kept++] = list[i];
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static void RemoveWhere(SceneObject owner, Action? action, bool invokesOnly)
    {
        RemoveFrom(GameTimers.Items, owner, action, invokesOnly);
        RemoveFrom(RealTimers.Items, owner, action, invokesOnly);
        RemoveFrom(Incoming, owner, action, invokesOnly);
        RemoveFrom(Suspended, owner, action, invokesOnly);
    }

    private static void RemoveFrom(List<TimerEntry> list, SceneObject owner, Action? action, bool invokesOnly)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (Selects(list[i], owner, action, invokesOnly))
            {
                list.RemoveAt(i);
            }
        }
    }

    private static bool Selects(in TimerEntry entry, SceneObject owner, Action? action, bool invokesOnly)
    {
        if (entry.Owner != owner)
        {
            return false;
        }

        if (entry.Call is { } call)
        {
            if (action is not null && !call.Action.Equals(action))
            {
                return false;
            }

            call.Cancelled = true;
            return true;
        }

        return !invokesOnly;
    }

    private static bool AnyIn(List<TimerEntry> list, SceneObject owner, Action? action)
    {
        foreach (var entry in list)
        {
            if (entry.Call is { } call && call.Matches(owner, action))
            {
                return true;
            }
        }

        return false;
    }

    private static void MoveOut(List<TimerEntry> list, SceneObject owner)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Owner == owner)
            {
                Suspended.Add(Remaining(list[i]));
                list.RemoveAt(i);
            }
        }
    }

    private static TimerEntry Remaining(in TimerEntry entry) => entry with { Due = entry.Due - Now(entry.Realtime) };

    private static double Now(bool realtime) => realtime ? Time.realtimeSinceStartupAsDouble : Time.timeAsDouble;

    private static TimerQueue Queue(bool realtime) => realtime ? RealTimers : GameTimers;
}
