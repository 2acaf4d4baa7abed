namespace Tarnfield.Game;

/// <summary>Counters that are kept as preferences.</summary>
internal static class Tally
{
    private const int FirstAnnouncedCustomer = 3;

    /// <summary>Adds one, and returns the new count.</summary>
    public static int Add(string key)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }

    /// <summary>Counts a served customer under a key of its own kind, and tells the listeners from the third customer on.</summary>
    public static void Served(string key, CustomerStatusEnum status, bool report = true)
    {
        int level = Progress.Level, served = Add(key), customer = Add(ConstantsManager.totalCustomers);
        if (customer >= FirstAnnouncedCustomer) GameManager.OnCustomerServed.Raise(customer);
        if (report) Analytics_Mediator.Instance.CustomerStatus(level, customer, status, served);
    }

    public static void Missed(CustomerStatusEnum status) =>
        Analytics_Mediator.Instance.CustomerStatus(Progress.Level, Add(ConstantsManager.totalCustomers), status, 0);
}
