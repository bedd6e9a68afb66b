using Petalworks.Core.Workers;

namespace Petalworks.Managers;

/// <summary>The shop's manager slot: a manager placed here takes over the taps on the customers waiting at the counter.</summary>
public class TowerManager : BaseManager
{
    /// <summary>The shop's customers; found in the slot's scene when the scene builder did not set it.</summary>
    public CustmerPoolManager? customerPool;

    public override void SetManagerEntity(ManagerEntity? manager)
    {
        base.SetManagerEntity(manager);
        if (manager is not null)
        {
            customerPool ??= Scene.FindFirst<CustmerPoolManager>();
            customerPool?.RestartIdleCustomers();
        }
    }
}
