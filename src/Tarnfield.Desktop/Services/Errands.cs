namespace Tarnfield.Desktop;

/// <summary>Runs the services' routines on the game's thread, across scene loads.</summary>
internal sealed class Errands : Component
{
    public static Errands Runner =>
        World.Current.Find<Errands>() ?? World.Current.Stage.Kept.Add(new SceneObject("Services")).Attach(new Errands());

    /// <summary>Calls back on the next tick, whatever the time scale.</summary>
    public static void Soon(Action action) => When(() => true, action);

    /// <summary>Calls back on the first later tick at which a condition holds.</summary>
    public static void When(Func<bool> condition, Action action) => Runner.Run(Await(condition, action));

    private static IEnumerable<Wait> Await(Func<bool> condition, Action action)
    {
        yield return Wait.Until(condition);
        action();
    }
}
