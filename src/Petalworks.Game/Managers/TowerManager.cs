using Petalworks.Core.Workers;

namespace Petalworks.Managers;

/// <summary>The shop's manager slot: a manager placed here takes over the taps on the customers waiting at the counter.</summary>
public class TowerManager : BaseManager
{
    /// <summary>The shop's customers, set by the scene builder.</summary>
    public CustmerPoolManager? customerPool;

    public override void SetManagerEntity(ManagerEntity? manager)
    {
        base.SetManagerEntity(manager);
        if (manager is not null)
        {
            customerPool?.RestartIdleCustomers();
        }
    }
}
