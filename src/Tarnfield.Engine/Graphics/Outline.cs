namespace Tarnfield.Engine;

/// <summary>While enabled, draws a line around the models on and below its object.</summary>
public sealed class Outline : Component
{
    /// <summary>Switches itself off at every physics step, so that it lasts only while something keeps switching it on.</summary>
    public bool rayCastOnly = true;

    /// <summary>Whether it shows at all.</summary>
    public bool effective = true;

    /// <summary>The line's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The line's thickness: 2 is about 4 pixels in a picture 1080 high.</summary>
    public float Width { get; set; } = 2;

    /// <summary>The models to draw around. Unless set, those on and below its object.</summary>
    public IReadOnlyList<MeshRenderer> Renderers
    {
        get => field ??= Owner.GetAllInChildren<MeshRenderer>(includeHidden: true);
        set;
    }

    /// <inheritdoc />
    protected override void OnStep()
    {
        if (rayCastOnly) Enabled = false;
    }
}
