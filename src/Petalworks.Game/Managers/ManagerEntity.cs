using Petalworks.Core;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Managers;

/// <summary>One manager: a skill type, a level 1..9 and the state of its timed skill.</summary>
/// <remarks><see cref="EndOfSkillTime"/> is when a working skill stops, otherwise when the recharge ends.</remarks>
public sealed class ManagerEntity
{
    public const int MinLevel = 1;
    public const int MaxLevel = 9;

    /// <summary>A new manager of level 1 whose skill can be used at once.</summary>
    public ManagerEntity(ManagerEntityType type)
        : this(type, MinLevel, GameClock.Now, false)
    {
    }

    /// <summary>A manager read back from a save; the level is clamped.</summary>
    public ManagerEntity(ManagerEntityType type, int level, DateTime endOfSkillTime, bool isWork)
    {
        ArgumentNullException.ThrowIfNull(type);
        Type = type;
        EndOfSkillTime = endOfSkillTime;
        IsWork = isWork;
        SetLevel(level);
    }

    public ManagerEntityType Type { get; }

    public int Level { get; private set; }

    public DateTime EndOfSkillTime { get; private set; }

    public bool IsWork { get; private set; }

    public ManagerSkill Skill => Type.Type;

    public string EffectText => Type.EffectText(Level);

    /// <summary>How long the skill works at this level, as the manager panel shows it.</summary>
    public string EffectDurationText => "Effect: " + SpanFormat.SpanToString(TimeSpan.FromSeconds(WorkSeconds(Level)), 2);

    public int WorkSeconds(int level) => Type.WorkSecondsBase + ManagerEntityType.TotalBonus(level, Type.WorkSecondsLevelModifiers);

    public int RechargeSeconds(int level) => Type.RechargeSecondsBase + ManagerEntityType.TotalBonus(level, Type.RechargeSecondsLevelModifiers);

    public Color SkillColor(int level) => Type.Colors[level];

    public void SetLevel(int level) => Level = Math.Clamp(level, MinLevel, MaxLevel);

    /// <summary>One rank up after a merge; the merge only offers it below the top level.</summary>
    public void IncreaseRank()
    {
        Level++;
        ResetTime();
    }

    /// <summary>Makes the skill available at once.</summary>
    public void ResetTime()
    {
        IsWork = false;
        EndOfSkillTime = GameClock.Now;
    }

    /// <summary>Starts the skill for its work time scaled by the building's work-time percentage.</summary>
    public void StartSkillWork(int workTimePercentage)
    {
        IsWork = true;
        EndOfSkillTime = GameClock.Now.AddSeconds(WorkSeconds(Level) / 100.0 * workTimePercentage);
        DevLog.Log("endofskilltime = " + StoredText.Format(EndOfSkillTime));
    }

    /// <summary>Ends a skill that ran out while playing: the recharge scaled by the building's wait percentage.</summary>
    public void StartSkillRecharge(int waitTimePercentage) =>
        StartSkillRecharge(GameClock.Now, RechargeSeconds(Level) / 100.0 * waitTimePercentage);

    /// <summary>Ends a skill that ran out while the game was away: the recharge counts from the skill's end.</summary>
    public void StartSkillRecharge(DateTime from) => StartSkillRecharge(from, RechargeSeconds(Level));

    /// <summary>Ends a skill found run out in a save; the recharge here is the base plus the single entry at the level.</summary>
    public void CheckWorkState()
    {
        if (!IsWork || EndOfSkillTime - GameClock.Now > TimeSpan.Zero)
        {
            return;
        }

        StartSkillRecharge(EndOfSkillTime, Type.RechargeSecondsBase + Type.RechargeSecondsLevelModifiers[Level]);
        DevLog.Log("endofskilltime");
    }

    /// <summary>The longest recharge the skill can legitimately have left, whichever way it began.</summary>
    public double LongestRechargeSeconds(int waitTimePercentage) => Math.Max(
        Math.Max(RechargeSeconds(Level), RechargeSeconds(Level) / 100.0 * waitTimePercentage),
        Type.RechargeSecondsBase + Type.RechargeSecondsLevelModifiers[Level]);

    /// <summary>Brings the end of skill time within <paramref name="longest"/> from now; true when it had to move.</summary>
    public bool LimitRemaining(TimeSpan longest)
    {
        var latest = GameClock.Now + longest;
        if (EndOfSkillTime <= latest)
        {
            return false;
        }

        EndOfSkillTime = latest;
        return true;
    }

    private void StartSkillRecharge(DateTime from, double seconds)
    {
        IsWork = false;
        EndOfSkillTime = from.AddSeconds(seconds);
    }
}
