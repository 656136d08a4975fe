/*
 * Moves a controller's clips along and turns them into poses. SetInteger and SetTrigger pick a
 * clip and hand it to Play, which keeps the outgoing one as _previous, its progress frozen.
 * Advance adds time, goes back from a finished triggered clip to the state's clip and raises
 * events, while Sample only reads, mixing _previous with _playing until _blend reaches 1. Where
 * there is no RigRenderer, Advance moves the object's own transform from _ownRest, without mixing.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Plays a controller's clips on the <see cref="RigRenderer"/> of its object, which works out the pose only when it is drawn.
/// Without one, the clip's tracks move the object itself.
/// </summary>
public sealed class Animator : Component
{
    private const float BlendSeconds = 0.12f;

    private static readonly ConcurrentDictionary<string, int> s_keys = new();

    private readonly Dictionary<int, float> _floats = [];
    private Playback _playing;
    private Playback _previous;
    private float _blend = 1;
    private int _state;
    private bool _isTriggered;
    private Pose? _ownRest;

    /// <summary>A clip reached one of its named moments.</summary>
    public event Action<string>? EventReached;

    public AnimatorController Controller { get; init; } = null!;

    /// <summary>
    /// The cast turns a negative state into a huge number, so that it too falls back on the first
    /// clip.
    /// </summary>
    private AnimationClip StateClip => (uint)_state < Controller.States.Length ? Controller.States[_state] : Controller.Clips[0];

    /// <summary>The key by which a parameter is set.</summary>
    public static int Hash(string parameter) => s_keys.GetOrAdd(parameter, static _ => s_keys.Count + 1);

    public void SetFloat(int key, float value) => _floats[key] = value;

    public float GetFloat(int key) => _floats.GetValueOrDefault(key, 1);

    public void SetInteger(int key, int value)
    {
        if (Controller.StateParameter is null || key != Hash(Controller.StateParameter) || _state == value)
            return;

        _state = value;
        // Under a triggered clip, a new state that is not exclusive is only remembered, and
        // Advance starts it when that clip ends.
        if (!_isTriggered || StateClip.IsExclusive)
            Play(StateClip, isTriggered: false);
    }

    public void SetTrigger(int key)
    {
        foreach (var (name, clip) in Controller.Triggers)
        {
            if (Hash(name) == key && !StateClip.IsExclusive)
                Play(clip, isTriggered: true);
        }
    }

    protected override void OnCreate()
    {
        if (Get<RigRenderer>() is null)
            _ownRest = new Pose(Transform.LocalPosition, Transform.LocalRotation.ToEuler(), Transform.LocalScale);

        Play(StateClip, isTriggered: false);
        _blend = 1;
    }

    protected override void OnEnable() => World.Current.Animators.Add(this);

    protected override void OnDisable() => World.Current.Animators.Remove(this);

    internal void Advance(float seconds)
    {
        // Held here because Play may replace _playing below, while the events to raise are those
        // of the clip that was running.
        var clip = _playing.Clip;
        float before = _playing.Progress;
        float after = before + seconds * GetFloat(_playing.SpeedKey) / clip.Length;
        // A loop at 0.9 that moves by 0.2 goes on from 0.1; any other clip stops at 1 and holds
        // its last pose.
        _playing.Progress = clip.Loops ? after % 1 : MathF.Min(after, 1);
        _blend = MathF.Min(1, _blend + seconds / BlendSeconds);
        if (_isTriggered && after >= 1)
            Play(StateClip, isTriggered: false);

        if (_ownRest is { } rest)
            MoveSelf(rest);

        foreach (var (at, name) in clip.Events)
        {
            // An event at 0 is let in by before == 0, since no progress lies below it, and after >
            // 0 holds it back while the speed is 0.
            if ((before < at || before == 0) && at <= after && after > 0)
                Raise(name);
        }
    }

    internal void Sample(Rig rig, Span<Pose> poses)
    {
        _playing.Sample(rig, poses);
        if (_blend >= 1)
            return;

        Span<Pose> before = stackalloc Pose[poses.Length];
        _previous.Sample(rig, before);
        // At 0.03 seconds into the 0.12 of a blend, this takes a quarter of the new pose.
        for (int i = 0; i < poses.Length; i++)
            poses[i] = Pose.Lerp(before[i], poses[i], _blend);
    }

    // A loop starts anywhere, which keeps neighbours out of step.
    private void Play(AnimationClip clip, bool isTriggered)
    {
        // Hash counts up from 1, so 0 stands for no parameter and GetFloat answers its default
        // speed of 1.
        int speedKey = clip.SpeedParameter is null ? 0 : Hash(clip.SpeedParameter);
        var next = new Playback(clip, speedKey, clip.Loops ? Rng.Range(0f, 1f) : 0);
        (_previous, _playing, _isTriggered, _blend) = (_playing.Clip is null ? next : _playing, next, isTriggered, 0);
    }

    private void MoveSelf(Pose pose)
    {
        // The pose is a copy of the rest, so the tracks' changes do not pile up from frame to
        // frame.
        foreach (var track in _playing.Clip.Tracks)
            track.Apply(_playing.Progress, ref pose);
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) =
            (pose.Offset, Rotations.Euler(pose.Angles), pose.Scale);
    }

    private void Raise(string name)
    {
        try
        {
            EventReached?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
        }
    }

    private record struct Playback(AnimationClip Clip, int SpeedKey, float Progress)
    {
        public readonly void Sample(Rig rig, Span<Pose> poses)
        {
            poses.Fill(Pose.Rest);
            int[] parts = rig.Bind(Clip);
            for (int i = 0; i < parts.Length; i++)
            {
                if (parts[i] >= 0)
                    Clip.Tracks[i].Apply(Progress, ref poses[parts[i]]);
            }
        }
    }
}
