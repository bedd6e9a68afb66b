/*
 * Replaces the process-wide GameClock.Provider with a fake clock when constructed and puts the
 * earlier provider back on Dispose, so every instance has to be disposed. The static type builders
 * touch no shared state and can be used without an instance.
 */
using System.Collections.ObjectModel;
using Microsoft.Extensions.Time.Testing;
using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers;

/// <summary>A fake wall clock for one test and small manager types with round numbers.</summary>
internal sealed class ManagerFixture : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the provider that
    /// was in place before the swap.
    /// </summary>
    private readonly TimeProvider previous = GameClock.Provider;

    public ManagerFixture()
    {
        // The offset is the machine's own at Start, so the fake clock reads 12:00 local time in
        // whatever zone the tests run.
        Clock = new FakeTimeProvider(new DateTimeOffset(Start, TimeZoneInfo.Local.GetUtcOffset(Start)));
        Clock.SetLocalTimeZone(TimeZoneInfo.Local);
        GameClock.Provider = Clock;
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>Work 60 s + 10 s per level, recharge 600 s − 20 s per level; factor base + 0.25 per level.</summary>
    public static ManagerEntityType Type(ManagerSkill skill, float baseBoost = 1.25f, float perLevel = 0.25f) => new()
    {
        Type = skill,
        SkillName = skill.ToString(),
        SkillIcon = "skill",
        ManagerFace = "face",
        SleepFace = "sleep",
        ManagerSceneSprite = "scene",
        ManagerBackSceneSprite = "back",
        BaseBoost = baseBoost,
        BoostLevelModifiers = Repeat(perLevel, ManagerEntity.MaxLevel),
        WorkSecondsBase = 60,
        WorkSecondsLevelModifiers = Repeat(10, ManagerEntity.MaxLevel),
        RechargeSecondsBase = 600,
        RechargeSecondsLevelModifiers = Repeat(-20, ManagerEntity.MaxLevel + 1),
        Colors = Repeat(Color.White, ManagerEntity.MaxLevel + 1),
    };

    /// <summary>
    /// Tests index into this order: entry 2 is Work, which the save text writes as skill 3.
    /// </summary>
    public static ReadOnlyCollection<ManagerEntityType> AllTypes() =>
        new[] { ManagerSkill.Cost, ManagerSkill.Speed, ManagerSkill.Work, ManagerSkill.Capacity }.Select(s => Type(s)).ToList().AsReadOnly();

    public void Advance(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    public void Dispose() => GameClock.Provider = previous;

    /// <summary>
    /// The list is built once and wrapped read-only, so a type's tables cannot be changed through
    /// the collection it exposes.
    /// </summary>
    private static ReadOnlyCollection<T> Repeat<T>(T value, int count) => Enumerable.Repeat(value, count).ToList().AsReadOnly();
}
