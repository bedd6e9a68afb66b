namespace Petalworks.Core.Services;

/// <summary>The sound player and the effects of the running scene.</summary>
public interface IGameFeedback
{
    void Play(GameCue cue);
}
