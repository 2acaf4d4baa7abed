namespace Tarnfield.Game;

/// <summary>The timed offer packs. Not built yet: no scene has one.</summary>
public sealed class inGamePackManager : Singleton<inGamePackManager>
{
    public void ShowRandomPack() { }
}
