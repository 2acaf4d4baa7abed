namespace Tarnfield.Engine;

/// <summary>A world's interface as a whole: it hands the pointer and the keys to the controls, and says what is on screen.</summary>
public sealed partial class UserInterface
{
    private readonly World world;
    private readonly List<Canvas> screens = [];

    /// <summary>This tick's panels for the signs to give way to, in a list kept from tick to tick, so that the survey makes no garbage.</summary>
    private readonly List<ScreenArea> panelsNow = [];
    private readonly List<(WorldCanvas Sign, ScreenArea? Area)> signsNow = [];
    private bool capturesByItself;
    private bool overruled;

    internal UserInterface(World world) => this.world = world;

    /// <summary>Whether the pointer is captured, over the interface or holding a control, so that the 3D world should ignore it.</summary>
    public bool TookPointer { get; private set; }

    /// <summary>The field that has the keyboard. The host asks for typed text while there is one.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>The control under the free pointer, if it would answer.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The visible canvases that stand in the 3D world.</summary>
    public IEnumerable<WorldCanvas> WorldCanvases =>
        world.All<Canvas.Marker>().Select(marker => marker.Owner).OfType<WorldCanvas>().Where(canvas => canvas.IsVisible && canvas.IsOutermost);

    private InputState Input => world.Input;

    /// <summary>The active screen canvases, laid out, from the bottom up. The list is reused by the next call.</summary>
    internal List<Canvas> Screens()
    {
        screens.Clear();
        List<Canvas.Marker> markers = world.Components.OfType<Canvas.Marker>();
        foreach (Canvas.Marker marker in markers)
        {
            if (marker.Owner is not Canvas { IsActive: true, Enabled: true, IsOutermost: true } canvas || canvas is WorldCanvas) continue;
            canvas.Settle();
            int index = screens.Count;
            while (index > 0 && screens[index - 1].SortOrder > canvas.SortOrder) index--;
            screens.Insert(index, canvas);
        }

        return screens;
    }

    /// <summary>Hands out this tick's input.</summary>
    internal void BeginTick()
    {
        try
        {
            // What the player saw decides what a click means, so this goes by the capture as the last tick left it.
            bool captured = Input.PointerCaptured;
            if (Focused is { IsUsable: false }) Focused = null;
            Focused?.Type(Input);
            FollowPointer(captured);
            FollowKeys(captured);
            Steer(captured);
        }
        catch (Exception fault)
        {
            world.Report(fault);
        }
    }

    /// <summary>Captures or frees the pointer to suit what is now on screen.</summary>
    internal void EndTick()
    {
        bool firstPerson = IsFirstPerson();
        bool captures = firstPerson && !SomethingWantsThePointer();
        if (captures != capturesByItself || !firstPerson) (capturesByItself, overruled) = (captures, false);

        // Tab can't take the pointer away from a panel that covers the view.
        if (firstPerson && Input.WasPressed(Key.Tab) && (captures || overruled || WidgetAt(Vector2.Zero) is null)) overruled = !overruled;
        Input.PointerCaptured = captures != overruled;
        GiveWay();
    }

    private void Steer(bool captured)
    {
        List<Joystick.Marker> sticks = world.Components.OfType<Joystick.Marker>();
        for (int i = 0; i < sticks.Count; i++) ((Joystick)sticks[i].Owner).Steer(Input, listening: Focused is null);

        List<LookArea.Marker> areas = world.Components.OfType<LookArea.Marker>();
        for (int i = 0; i < areas.Count; i++) ((LookArea)areas[i].Owner).Look(Input.Motion, captured);
    }

    private LookArea? VisibleLookArea()
    {
        foreach (LookArea.Marker marker in world.Components.OfType<LookArea.Marker>())
        {
            if (marker.Owner is LookArea { Enabled: true, IsVisible: true } area) return area;
        }

        return null;
    }

    private bool IsFirstPerson()
    {
        foreach (CapturesPointer control in world.Components.OfType<CapturesPointer>())
        {
            if (control.Applies) return true;
        }

        return false;
    }

    private bool SomethingWantsThePointer()
    {
        foreach (FreesPointer wish in world.Components.OfType<FreesPointer>())
        {
            if (wish.Applies) return true;
        }

        return false;
    }
}
