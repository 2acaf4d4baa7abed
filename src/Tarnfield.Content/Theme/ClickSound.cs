namespace Tarnfield.Content;

/// <summary>The click of every themed button. Its speaker outlives the scene, as a click often ends one.</summary>
public static class ClickSound
{
    private static readonly WorldLocal<SoundSource> Speaker = new(() =>
    {
        SceneObject holder = new("Click sound");
        holder.KeepAcrossScenes();
        return holder.Attach(new SoundSource());
    });

    /// <summary>Makes a button click as it goes down.</summary>
    public static T Clicking<T>(this T button) where T : Button
    {
        button.OnPress.Wire(() => Speaker.Value.PlayOnce(Sounds.ButtonClick));
        return button;
    }
}
