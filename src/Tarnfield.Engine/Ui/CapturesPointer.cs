namespace Tarnfield.Engine;

/// <summary>
/// Marks a first-person control: while one can be seen the pointer is captured, unless a <see cref="FreesPointer"/> objects. Look
/// areas, joysticks and buttons that the captured mouse presses carry one by themselves.
/// </summary>
public sealed class CapturesPointer : Component
{
    internal bool Applies => IsLive && Owner is Widget { IsVisible: true };
}
