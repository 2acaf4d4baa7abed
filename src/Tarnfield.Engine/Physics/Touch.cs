namespace Tarnfield.Engine;

/// <summary>What can happen to an object through its collider.</summary>
internal enum Touch
{
    Enter, Stay, Exit, Collide, PointerDown, PointerDrag, PointerUp,
}
