namespace Tarnfield.Engine;

/// <summary>The ears that spatial sounds are placed against. With none live, the current camera hears.</summary>
public sealed class SoundListener : Component
{
    internal static SceneObject? Ears
    {
        get
        {
            IReadOnlyList<SoundListener> listeners = World.Current.All<SoundListener>();
            for (int i = 0; i < listeners.Count; i++)
            {
                if (listeners[i].IsLive) return listeners[i].Owner;
            }

            return Camera.Current?.Owner;
        }
    }
}
