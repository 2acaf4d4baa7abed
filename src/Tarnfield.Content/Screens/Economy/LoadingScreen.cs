namespace Tarnfield.Content;

/// <summary>The office computer's start-up screen.</summary>
public static class LoadingScreen
{
    private static readonly Sprite Spinner = Sprite.Svg(64, 64, """
        <circle cx="32" cy="32" r="26" fill="none" stroke="#FFF4DC" stroke-opacity="0.2" stroke-width="8"/>
        <path d="M32 6 a26 26 0 0 1 26 26" fill="none" stroke="#14A39A" stroke-width="8" stroke-linecap="round"/>
        """);

    /// <summary>Builds the screen, hidden, to cover whatever it is put in.</summary>
    public static Widget Build()
    {
        LoadingManagerPanel panel = new() { loadingImg = new Picture(Spinner, 160), loadingTxt = new Label("", 44, Palette.Cream) };
        return new Column(32) { panel.loadingImg, panel.loadingTxt, panel }
            .Stretched().Backed(Sprite.Rounded(Palette.Ink, 16)).Blocking().Called("Loading").Hidden();
    }
}
