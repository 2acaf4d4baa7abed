namespace Tarnfield.Engine;

public abstract partial class Component
{
    /// <summary>When a collider of its object begins to overlap another and either is a trigger. Also while it is disabled.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of such an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>When such an overlap ends, also because either side was switched off or the other was destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>When its object and another begin to touch and either is a free <see cref="RigidBody"/>.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    /// <summary>When the free pointer is pressed on a solid collider of its object. Also while it is disabled.</summary>
    protected virtual void OnPointerDown() { }

    /// <summary>Every later tick for which that press lasts, wherever the pointer is.</summary>
    protected virtual void OnPointerDrag() { }

    /// <summary>When that press ends.</summary>
    protected virtual void OnPointerUp() { }

    internal bool TakesPointer => Overrides(OnPointerDown) || Overrides(OnPointerDrag) || Overrides(OnPointerUp);

    internal static void TellAll(SceneObject target, Touch touch, Collider other)
    {
        for (int i = 0; i < target.Components.Count; i++) target.Components[i].Feel(touch, other);
    }

    private static bool Overrides(Action callback) => callback.Method.DeclaringType != typeof(Component);

    private void Feel(Touch touch, Collider other)
    {
        if (ending) return;
        try
        {
            switch (touch)
            {
                case Touch.Enter: OnTriggerEnter(other); break;
                case Touch.Stay: OnTriggerStay(other); break;
                case Touch.Exit: OnTriggerExit(other); break;
                case Touch.Collide: OnCollisionEnter(other); break;
                case Touch.PointerDown: OnPointerDown(); break;
                case Touch.PointerDrag: OnPointerDrag(); break;
                case Touch.PointerUp: OnPointerUp(); break;
            }
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }
}
