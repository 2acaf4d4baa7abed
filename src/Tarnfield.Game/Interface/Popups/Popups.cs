namespace Tarnfield.Game;

/// <summary>Helps with popups that play from the moment they are shown.</summary>
public static class Popups
{
    /// <summary>Shows a popup from its beginning, even if it is still playing.</summary>
    public static void ShowAfresh(this SceneObject popup)
    {
        popup.Hide();
        popup.Show();
    }
}
