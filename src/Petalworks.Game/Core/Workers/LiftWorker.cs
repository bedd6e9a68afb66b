/*
 * Drives the lift's round trip as a state machine on top of BaseWorker's movement and timer.
 * StartWork leaves idle, OnArrive sizes the load and starts the timer, Work transfers the goods
 * when the timer ends, and MoveOn picks the next stop. The field arrivedSilo tells loading from
 * unloading: it is the index of the silo being visited, or -1 at the lift base.
 */
using Petalworks.Core.Controllers;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Workers;

/// <summary>The lift: visits the shown lines' silos in order, fills up and unloads at the lift base.</summary>
public class LiftWorker : BaseWorker
{
    public LiftBase? liftBase;
    public LiftController? liftController;

    /// <summary>The lift base marker.</summary>
    public SceneObject? putPos;
    public List<SpriteRenderer> flowersPlaces = [];
    public List<SceneObject> greenLines = [];
    public List<ResourcesSilo> resSilos = [];
    public int currentPosIndex;

    private int arrivedSilo = -1;
    private double pendingLoad;

    private bool IsFull => Resources >= ResourcesCapacity;

    public override void StartWork()
    {
        // The silo list is refreshed even while the lift is under way, so a trip can take in new
        // lines. Indexes already in use must keep pointing at the same silos.
        if (liftController is not null)
        {
            resSilos.Clear();
            resSilos.AddRange(liftController.ResourcesSilos());
        }

        if (State != MovingElementState.IDLE)
        {
            return;
        }

        currentPosIndex = 0;
        if (IsFull || resSilos.Count == 0)
        {
            MoveTo(putPos);
        }
        else
        {
            GoToSilo(0);
        }
    }

    /// <summary>Picks new random pictures for the goods from the flowers of the bought lines.</summary>
    public void CustomizeFlowers()
    {
        var flowers = liftController?.AvailableFlowers;
        if (flowers is null || flowers.Count == 0)
        {
            return;
        }

        foreach (var place in flowersPlaces)
        {
            place.Sprite = flowers[GameRandom.Range(0, flowers.Count)];
        }
    }

    /// <summary>Shows as many goods pictures and green lines as the load fills.</summary>
    public void UpdateBoxes(bool show)
    {
        var capacity = ResourcesCapacity;
        // With 8 places and a half load, k is 0.5 * 8 - 1 = 3, which shows places 0 to 3. The
        // lower clamp keeps one place visible for a small load, and -1 hides everything.
        var k = show && capacity > 0 ? Math.Clamp((Resources / capacity * flowersPlaces.Count) - 1, 0, flowersPlaces.Count) : -1;
        for (var i = 0; i < flowersPlaces.Count; i++)
        {
            flowersPlaces[i].SetActive(k >= i);
        }

        var whole = Math.Floor(k);
        for (var j = 0; j < greenLines.Count; j++)
        {
            greenLines[j].SetActive(k >= 0 && Math.Floor(whole / 4) >= j);
        }
    }

    protected override void OnArrive()
    {
        if (moveToPos == putPos)
        {
            arrivedSilo = -1;
            if (Resources > 0)
            {
                timer.Start(WorkTimer.LoadTime(Resources, ResourcesCapacity, controller.WorkSpeed));
            }

            return;
        }

        // The load is fixed on arrival: with capacity 100, 70 aboard and 50 in the silo, it is 30.
        // Goods added during loading wait for a later visit.
        pendingLoad = Math.Min(ResourcesCapacity - Resources, resSilos[arrivedSilo].Resources);
        timer.Start(WorkTimer.LoadTime(pendingLoad, ResourcesCapacity, controller.WorkSpeed));
    }

    protected override void Work()
    {
        // This check precedes the timer because OnArrive starts none for an empty lift at the
        // base.
        if (arrivedSilo < 0 && Resources <= 0)
        {
            currentPosIndex = 0;
            InitState(MovingElementState.IDLE);
            return;
        }

        if (StepTimer())
        {
            return;
        }

        if (arrivedSilo >= 0)
        {
            Resources += resSilos[arrivedSilo].GetResources(pendingLoad);
            UpdateBoxes(true);
            currentPosIndex = arrivedSilo + 1;
            MoveOn(false);
            return;
        }

        liftBase?.AddResources(Resources);
        Resources = 0;
        UpdateBoxes(false);
        currentPosIndex = 0;
        MoveOn(true);
    }

    private void MoveOn(bool atLiftBase)
    {
        if (IsFull)
        {
            // After unloading, this applies only when the capacity is not above zero; the empty
            // lift then goes idle at the base.
            MoveTo(putPos);
        }
        else if (currentPosIndex > 0 && currentPosIndex < resSilos.Count && resSilos[currentPosIndex].ActiveInHierarchy)
        {
            // The round ends at the first hidden silo or past the last one. Index 0 is excluded,
            // so a new round after unloading needs the manager branch below.
            GoToSilo(currentPosIndex);
        }
        else if (atLiftBase && controller.HasManager && resSilos.Count > 0)
        {
            CustomizeFlowers();
            GoToSilo(0);
        }
        else
        {
            // After unloading without a manager this targets the marker the lift is already at;
            // the next arrival finds it empty and makes it idle.
            MoveTo(putPos);
        }
    }

    private void GoToSilo(int index)
    {
        arrivedSilo = index;
        MoveTo(resSilos[index].positionForLift);
    }
}
