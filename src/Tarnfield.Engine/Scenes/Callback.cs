namespace Tarnfield.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    Create, Enable, Start, Step, Frame, LateFrame, Disable, Destroy, FocusGained, FocusLost, Paused, Resumed, Quit,
}
