namespace Tarnfield.Game;

/// <summary>The parts of a model that swing open: lids, doors, a barrier. Each is posed from 0, shut, to 1, open.</summary>
public sealed class Hinges(params IReadOnlyList<Action<float>> parts) : Component
{
    private const float DoorSeconds = 0.35f;

    private readonly float[] openness = new float[parts.Count];
    private readonly Tween?[] swings = new Tween?[parts.Count];

    public float this[int part]
    {
        get => openness[part];
        set
        {
            swings[part]?.Stop();
            Pose(part, value);
        }
    }

    public void Swing(int part, bool open, float seconds = DoorSeconds, Ease ease = Ease.InOutQuad)
    {
        swings[part]?.Stop();
        swings[part] = Owner.TweenValue(openness[part], open ? 1 : 0, seconds, value => Pose(part, value)).Eased(ease);
    }

    public void ShutAll()
    {
        for (int part = 0; part < parts.Count; part++) this[part] = 0;
    }

    private void Pose(int part, float value) => parts[part](openness[part] = value);
}
