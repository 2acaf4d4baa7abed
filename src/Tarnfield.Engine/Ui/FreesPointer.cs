namespace Tarnfield.Engine;

/// <summary>Keeps the pointer free while it is live and, if it is on a widget, while that can be seen.</summary>
public sealed class FreesPointer : Component
{
    internal bool Applies => IsLive && Owner is not Widget { IsVisible: false };
}
