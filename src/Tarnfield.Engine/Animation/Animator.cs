namespace Tarnfield.Engine;

/// <summary>Poses a figure's joints from a set of clips, in game time. Where the joints stand when it is made is their rest.</summary>
public sealed class Animator(AnimationSet set, params IReadOnlyList<SceneObject> joints) : Component
{
    /// <summary>Moving faster than this many strides a second is being put somewhere, not walking.</summary>
    private const float FastestGait = 12;

    private const float PaceEasing = 12;

    private readonly (Vector3 Position, Quaternion Rotation)[] rests =
        [.. joints.Select(joint => (joint.LocalPosition, joint.LocalRotation))];
    private readonly Dictionary<string, Signal> signals = [];
    private readonly HashSet<string> flags = [];
    private readonly List<string> triggers = [];
    private readonly Pose pose = new(joints.Count);
    private readonly Pose shown = new(joints.Count);
    private readonly Pose fadingOut = new(joints.Count);
    private AnimationClip clip = set.Clips[0];
    private Vector3 lastPosition;
    private float fadeLeft;
    private int nextEvent;
    private int plays;

    /// <summary>Its states and the ways between them.</summary>
    public AnimationSet Set => set;

    /// <summary>How fast it plays; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// A pass that adjusts the joints after each pose, such as reaching a hand for a goal. While one is set, every pose
    /// rewrites every joint, so that its adjustments never pile up; once it is taken away, the next pose undoes them.
    /// </summary>
    public Action? Correction
    {
        get;
        set
        {
            field = value;
            Array.Fill(shown.Turns, new Vector3(float.NaN));
        }
    }

    /// <summary>The name of the clip that it is playing.</summary>
    public string State => clip.Name;

    /// <summary>How far it is through that clip, 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Fires a trigger, which takes effect in its next frame. Several take effect in order.</summary>
    public void SetTrigger(string name)
    {
        if (!set.Knows(name)) throw new ArgumentException($"{Owner.Path} has no animation trigger \"{name}\".", nameof(name));
        triggers.Remove(name);
        triggers.Add(name);
    }

    /// <summary>Takes back a trigger that hasn't taken effect yet.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Sets a flag that transitions can ask for.</summary>
    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    /// <summary>Reads a flag.</summary>
    public bool GetBool(string name) => flags.Contains(name);

    /// <summary>Cuts to a state at once, at a phase, and drops waiting triggers.</summary>
    public void Play(string state, float phase = 0)
    {
        triggers.Clear();
        Begin(set[state]);
        (NormalizedTime, fadeLeft) = (phase, 0);
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Phase < phase) nextEvent++;
        Show();
    }

    /// <summary>The signal that an event of its clips raises.</summary>
    public Signal On(string eventName) => signals.TryGetValue(eventName, out Signal? signal) ? signal : signals[eventName] = new Signal();

    /// <inheritdoc />
    protected override void OnEnable() => Show();

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (!clip.MustFinish || NormalizedTime >= 1) TakeTransitions();

        float seconds = Time.Delta * Speed;
        if (seconds <= 0) return;
        fadeLeft = Math.Max(0, fadeLeft - seconds);
        Advance(clip.Stride > 0 ? StridesWalked(seconds) : seconds / clip.Seconds);
        Show();
    }

    private void TakeTransitions()
    {
        int taken = 0;
        while (taken < triggers.Count && !(clip.MustFinish && NormalizedTime < 1))
        {
            if (set.Follow(triggers[taken++], clip, flags) is { } to && (to != clip || !clip.Loops)) Begin(to);
        }

        triggers.RemoveRange(0, taken);
        if (taken == 0 && set.Follow(null, clip, flags) is { } flagged && flagged != clip) Begin(flagged);
    }

    private void Begin(AnimationClip to)
    {
        (clip, NormalizedTime, nextEvent, fadeLeft) = (to, 0, 0, to.FadeIn);
        (lastPosition, pose.Pace) = (Owner.Position, 0);
        fadingOut.BlendTowards(shown, 1);
        plays++;
    }

    private float StridesWalked(float seconds)
    {
        float distance = (Owner.Position - lastPosition).Flat().Length() / Owner.Scale.Y;
        lastPosition = Owner.Position;
        if (!(distance < FastestGait * clip.Stride * seconds)) return 0;

        pose.Pace = float.Lerp(pose.Pace, distance / seconds, Maths.Clamp01(PaceEasing * seconds));
        return distance / clip.Stride;
    }

    private void Advance(float phases)
    {
        NormalizedTime += phases;
        while (RaiseEvents() && NormalizedTime >= 1)
        {
            if (!clip.Loops)
            {
                NormalizedTime = 1;
                if (clip.Next is { } next) Begin(set[next]);
                return;
            }

            (NormalizedTime, nextEvent) = (NormalizedTime - 1, 0);
        }
    }

    /// <summary>Raises the events that are due. False if a listener played something else.</summary>
    private bool RaiseEvents()
    {
        int play = plays;
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].Phase <= NormalizedTime)
        {
            signals.GetValueOrDefault(clip.Events[nextEvent++].Name)?.Invoke();
        }

        return play == plays;
    }

    private void Show()
    {
        pose.Clear();
        clip.Poser(pose, NormalizedTime);
        if (fadeLeft > 0 && fadeLeft / clip.FadeIn is var left) pose.BlendTowards(fadingOut, left * left * (3 - 2 * left));

        bool rewrite = Correction is not null;
        for (int i = 0; i < rests.Length; i++)
        {
            Vector3 turn = pose.Turns[i];
            if (rewrite || turn != shown.Turns[i]) joints[i].LocalRotation = rests[i].Rotation * Turn.Euler(turn.X, turn.Y, turn.Z);
            if (pose.Shifts[i] != shown.Shifts[i]) joints[i].LocalPosition = rests[i].Position + pose.Shifts[i];
            (shown.Turns[i], shown.Shifts[i]) = (turn, pose.Shifts[i]);
        }

        Correction?.Invoke();
    }
}
