using System.Numerics;
using Petalworks.Managers;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Managers;

/// <summary>A headless engine with one manager slot that has no stage; every save text it hands out is kept.</summary>
internal sealed class SlotFixture : IDisposable
{
    private readonly IDisposable logSink;

    public SlotFixture(string storedText = "")
    {
        Host = new HeadlessHost(localTimeZone: TimeZoneInfo.Utc);
        logSink = DevLog.AddSink((level, line) => Log.Add((level, line)));
        Slot = ManagerSlotBuilder.Create<BaseManager>(SceneManager.GetActiveScene(), null, null, Vector3.Zero, ManagerFixture.AllTypes());
        Slot.SetManagerSaverAction(Saves.Add, storedText);
        Host.StepFrames(1);
    }

    public HeadlessHost Host { get; }

    public BaseManager Slot { get; }

    public List<string> Saves { get; } = [];

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    public DateTime Now => GameClock.Now;

    /// <summary>Runs the game for a span in half-second frames, so long skills pass quickly.</summary>
    public void Play(double seconds) => Host.StepSeconds((float)seconds, 0.5f);

    public ManagerEntity Place(ManagerSkill skill, int level = 1) => ManagerPlacement.Place(Slot, skill, level);

    public void Dispose()
    {
        logSink.Dispose();
        Host.Dispose();
    }
}
