namespace Tarnfield.Game;

/// <summary>The pictures that show a customer's mood.</summary>
public sealed class EmoteManager : Singleton<EmoteManager>
{
    public IReadOnlyList<Sprite> HappyEmotions = [];
    public IReadOnlyList<Sprite> AngryEmotions = [];
    public IReadOnlyList<Sprite> ThinkingEmotions = [];
    public IReadOnlyList<Sprite> SadEmotions = [];
}
