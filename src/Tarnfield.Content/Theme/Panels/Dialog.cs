namespace Tarnfield.Content;

/// <summary>
/// A titled panel that pops in over a dimmed screen and frees the pointer. Whatever is added to it goes in the panel's column.
/// </summary>
public class Dialog : Picture
{
    /// <summary>Makes a dialog; given an action, it has a close button, on Esc.</summary>
    public Dialog(string title, Action? onClose = null) : base(Skins.Backdrop)
    {
        this.Called(title).Stretched().Blocking();
        Title = new Label(title, 48) { Wraps = false, Outline = Palette.Teal.Darker(0.45f), MaxWidth = 1000 };
        Body = base.Add(new Panel().AtLeast(Typefaces.Measure(title, Title.FontSize, bold: true) + 320).Padded(new Insets(56, 80, 56, 56)));
        Body.MinSize = Vector2.Max(Body.MinSize, new Vector2(640, 0));
        Body.Add(new Widget { Title }.Backed(Skins.Teal).Padded(new Insets(56, 14, 56, 22)).AtLeast(360).Anchored(Engine.Anchor.Top, 0, 44));
        if (onClose is not null) CloseButton = Body.Add(new CloseButton(onClose).Anchored(Engine.Anchor.TopRight, 20, 20));
        Animator = Attach(new PanelAnimator { Body = Body });
        Attach(new FreesPointer());
    }

    /// <summary>The text on the ribbon.</summary>
    public Label Title { get; }

    /// <summary>The panel.</summary>
    public Panel Body { get; }

    /// <summary>The cross in the corner, if it has one.</summary>
    public CloseButton? CloseButton { get; }

    /// <summary>Pops it in and out.</summary>
    public PanelAnimator Animator { get; }

    /// <summary>Adds to the panel's column.</summary>
    public new T Add<T>(T child) where T : SceneObject => Body.Add(child);

    /// <summary>Adds to the panel's column.</summary>
    public new void Add(IEnumerable<SceneObject> many) => Body.Add(many);

    /// <summary>A component goes on the dialog itself, not on its body.</summary>
    public new void Add(Component component) => Attach(component);

    /// <summary>Pops it out and hides it.</summary>
    public void Close() => Animator.PlayOutro();
}
