/*
 * Spawns customers from one template and sets each walking to its path's first point; an empty
 * path leaves it standing.
 */
namespace GlintDash.IdleEconomy;

/// <summary>Where customers come from.</summary>
public sealed class CustomerNest : Component
{
    internal Template _customerPref = null!;

    public Customer CreateCustomer(List<Transform> path)
    {
        Customer customer = _customerPref.Spawn(Transform).Require<Customer>();
        customer.Init(path);
        customer.SetModelVestMat();
        return customer;
    }
}
