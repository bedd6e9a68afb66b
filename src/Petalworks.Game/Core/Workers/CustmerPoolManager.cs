/*
 * Keeps a fixed set of customers and reuses them by switching them active and inactive. Awake
 * gathers them from the scene tree, and Start sends the first one in once the tutorial is done.
 * After that, a finishing purchase calls RandomCustomer for the next visitor, and a customer who
 * reaches home comes back through ReturnCustomer.
 */
using Petalworks.Core.Services;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Workers;

/// <summary>The shop's pool of customers: one purchase sends the next one in.</summary>
public class CustmerPoolManager : SceneObject
{
    public SceneObject? customersRoot;
    public List<Customer> customers = [];
    public SceneObject? instatiateCustomerPos;

    /// <summary>
    /// Scratch list refilled by RandomCustomer, kept as a field to avoid allocating one per call.
    /// </summary>
    private readonly List<Customer> waiting = [];

    public IReadOnlyList<Customer> Customers => customers;

    /// <summary>Active customers standing at the counter.</summary>
    public int CurrentActiveCustomers()
    {
        var count = 0;
        foreach (var customer in customers)
        {
            if (customer.ActiveSelf && customer.state == MovingCustomerState.SHOP_IDLE)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Sends one inactive customer, chosen at random, from the spawn point to the counter.</summary>
    public void RandomCustomer()
    {
        waiting.Clear();
        foreach (var customer in customers)
        {
            if (!customer.ActiveSelf)
            {
                waiting.Add(customer);
            }
        }

        // With everyone already active nobody is sent. A buyer asking for its successor is still
        // active, so it cannot pick itself.
        if (waiting.Count == 0)
        {
            return;
        }

        var chosen = waiting[GameRandom.Range(0, waiting.Count)];
        chosen.SetActive(true);
        if (instatiateCustomerPos is not null)
        {
            chosen.Position = instatiateCustomerPos.Position;
        }

        chosen.StartShoping();
    }

    /// <summary>
    /// Deactivating the customer is what makes it eligible for RandomCustomer again.
    /// </summary>
    public void ReturnCustomer(Customer customer)
    {
        ArgumentNullException.ThrowIfNull(customer);
        customer.ResetForPool();
    }

    /// <summary>A manager took over the shop: everyone waiting at the counter shops again.</summary>
    public void RestartIdleCustomers()
    {
        foreach (var customer in customers)
        {
            if (customer.ActiveSelf && customer.state == MovingCustomerState.SHOP_IDLE)
            {
                // A standing customer checks for a manager only on entering SHOP_IDLE. Sending it
                // to the counter again makes it arrive anew, and that arrival starts the purchase.
                customer.StartShoping();
            }
        }
    }

    protected override void Awake()
    {
        if (customersRoot is not null)
        {
            var tree = new List<SceneObject>();
            customersRoot.CollectTree(tree);
            // The tree replaces any customers assigned beforehand; without a root the assigned
            // list stays in use.
            customers.Clear();
            customers.AddRange(tree.OfType<Customer>());
        }
    }

    protected override void Start()
    {
        if (Tutorial.IsTutorialDone())
        {
            RandomCustomer();
        }
    }
}
