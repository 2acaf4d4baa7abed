namespace Tarnfield.Game;

/// <summary>The base of a manager that lives for the whole run. Any scene may bring a copy; only the first one stays.</summary>
public abstract class Persistent<T> : Singleton<T> where T : Persistent<T>
{
    protected override void OnCreate()
    {
        if (Optional == this)
        {
            Owner.KeepAcrossScenes();
            return;
        }

        Enabled = false;
        Owner.Destroy();
    }
}
