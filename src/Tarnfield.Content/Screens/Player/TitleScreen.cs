namespace Tarnfield.Content;

/// <summary>The logo and loading bar of the splash and the loading panel.</summary>
public static class TitleScreen
{
    public static Widget Build(TitleCard card)
    {
        Bar bar = new(Palette.Gold, 720, 40);
        Logo logo = new Logo(900).Anchored(Anchor.Centre, 0, 160);
        Column progress = new Column(16) { bar, Texts.Hud("Loading…") }.Anchored(Anchor.Bottom, 0, 120);
        (card.titleImg, card.barImg, card.loadingBar) = (logo, progress, bar.Filler);
        return new Picture(Palette.Ink.WithAlpha(0.35f)) { logo, progress, card, new FreesPointer() }.Stretched().Blocking();
    }
}
