using System.Collections;
using Petalworks.Platform.Engine;

namespace Petalworks.Managers;

public partial class BaseManager
{
    /// <summary>Seconds between two figures the manager sets going, so they do not walk as one.</summary>
    public const float WorkerStartInterval = 0.2f;

    private Routine? workRoutine;

    /// <summary>Starts the stage's figures one after another; a slot not yet in play starts them when it starts.</summary>
    protected void StartWorkRoutine()
    {
        if (!Live)
        {
            return;
        }

        StopCoroutine(workRoutine);
        workRoutine = StartCoroutine(StartWorkers());
    }

    private IEnumerator StartWorkers()
    {
        var stageWorkers = workers.ToList();
        for (var i = 0; i < stageWorkers.Count; i++)
        {
            if (i > 0)
            {
                yield return new WaitForSeconds(WorkerStartInterval);
            }

            stageWorkers[i].StartWork();
        }
    }
}
