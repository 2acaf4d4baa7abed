/*
 * Gives UI tests a fresh world with a screen of 1280 by 720, and input helpers that tick after
 * posting, so the input has been processed when they return. Faults that the world reports are
 * gathered in a list and fail the test at disposal, after the world itself is disposed, so faults
 * from that step count too.
 */
namespace Tarnfield.Engine.Tests;

/// <summary>A world with one canvas, and a hand on the mouse and keys.</summary>
public abstract class UiBench : IDisposable
{
    private readonly List<Exception> faults = [];

    protected UiBench()
    {
        World = new World(new WorldOptions { Faulted = faults.Add }) { ScreenSize = new Vector2(1280, 720) };
        Root = World.Stage.Scene.Add(new Canvas());
    }

    protected World World { get; }

    protected Canvas Root { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++) World.Tick();
    }

    protected void Set(Key key, bool down)
    {
        World.Input.PostKey(key, down);
        Tick();
    }

    protected void Press(Key key)
    {
        Set(key, down: true);
        Set(key, down: false);
    }

    protected void PointAt(Vector2 pixel)
    {
        // The second argument is the move since the last pointer position.
        World.Input.PostPointer(pixel, pixel - World.Input.Pointer);
        Tick();
    }

    protected void Tap(Widget widget)
    {
        PointAt(widget.PixelCentre);
        Press(Key.MouseLeft);
    }
}
