namespace Petalworks.Platform.Engine;

/// <summary>One timed piece of work: a call or a waiting routine, due at a time on the game or the real clock.</summary>
internal readonly record struct TimerEntry(double Due, long Seq, SceneObject Owner, bool Realtime, Invocation? Call, Routine? Routine)
{
    /// <summary>Earlier due time first, then earlier scheduling.</summary>
    public int CompareTo(in TimerEntry other)
    {
        var byDue = Due.CompareTo(other.Due);
        return byDue != 0 ? byDue : Seq.CompareTo(other.Seq);
    }
}
