/*
 * Covers the screen with a blocking ink panel, a fixed message and a status line that the owner
 * writes through Status. The close button only runs the callback passed in, so taking the card
 * away is the owner's task.
 */
namespace Tarnfield.Content;

/// <summary>The full-screen card that stands in for an advert.</summary>
public sealed class AdvertCard : Canvas
{
    /// <summary>
    /// The field initialiser runs before the constructor body, which places this label.
    /// </summary>
    private readonly Label status = Texts.Hud("", 44);

    public AdvertCard(Action onClose) : base("Advert card", CanvasOrder.Advert)
    {
        Add(new Picture(Palette.Ink).Stretched().Blocking());
        Add(new Column(32)
        {
            new Picture(Icons.Advert, 240),
            Texts.Hud("Advert break", 72, Palette.Gold),
            Texts.Body("This card stands in for an advert.", Palette.Cream),
            status,
        }.Anchored(Engine.Anchor.Centre));
        Add(new CloseButton(onClose).Anchored(Engine.Anchor.TopRight, -40, -40));
        Add(new FreesPointer());
    }

    /// <summary>The line under the card's text.</summary>
    public string Status
    {
        set => status.Text = value;
    }
}
