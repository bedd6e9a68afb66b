using Petalworks.Core.GameLoop;
using Petalworks.Platform.Engine;

namespace Petalworks.Boosters;

/// <summary>Feeds the location's game loop from its boosters while the scene lives; the next location installs its own.</summary>
public sealed class BoosterListener : SceneObject
{
    public GameManager gm = null!;
    private BoosterHookup? hookup;

    protected override void OnEnable() => hookup ??= BoosterHookup.Install(gm.boosters, gm.OnBoosterStatusChange);

    protected override void OnDestroy()
    {
        hookup?.Dispose();
        hookup = null;
    }
}
