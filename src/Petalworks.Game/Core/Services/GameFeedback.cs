using Petalworks.Persistence.Records;

namespace Petalworks.Core.Services;

/// <summary>Class-wide sounds and effects: a request while none is installed does nothing.</summary>
public static class GameFeedback
{
    public static IGameFeedback? Current { get; set; }

    public static void Play(GameCue cue) => Current?.Play(cue);

    /// <summary>The hard-currency effect credits what it shows, with or without a player for the effect.</summary>
    public static void HardCashPrize(int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        PlayerData.HardCash += amount;
        Play(GameCue.HardCashEffect);
    }
}
