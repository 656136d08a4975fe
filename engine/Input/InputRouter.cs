/*
 * Post only queues an event; Dispatch later handles the queue in order of arrival and calls the
 * listeners. A press opens a Gesture, which fixes the objects to notify until it ends; moves can
 * turn it into a drag, and a release closes it. Listener finds those objects, and the Tell
 * overloads pass messages to their components. ReleaseAll skips the queue and closes the gesture
 * at once, without a click.
 */
namespace Engine;

/// <summary>
/// Turns raw events into presses, clicks and drags, each for the nearest listening object at or above the target.
/// </summary>
internal sealed class InputRouter
{
    // As a share of the screen's height, so that a shaky click is still a click at any size.
    private const float DragThreshold = 0.008f;

    private readonly Queue<InputEvent> _events = new();
    private readonly HashSet<Key> _held = [];
    private Gesture? _gesture;

    public Vector2 Position { get; private set; }

    public double LastPressAt { get; private set; } = double.NegativeInfinity;

    /// <summary>When the first press of the latest burst came.</summary>
    public double BurstBeganAt { get; private set; } = double.NegativeInfinity;

    private PointerEvent Pointer => new(Position, _gesture is { IsDragging: true });

    public bool IsHeld(Key key) => _held.Contains(key);

    public void Post(InputEvent input) => _events.Enqueue(input);

    public void Dispatch()
    {
        while (_events.TryDequeue(out var input))
        {
            switch (input)
            {
                case InputEvent.PointerMoved moved:
                    Move(moved.Position);
                    break;
                case InputEvent.PointerPressed pressed:
                    Press(pressed.Position);
                    break;
                case InputEvent.PointerReleased released:
                    // Moving first lets a release far from the start still begin a drag, and gives
                    // the click test the final position.
                    Move(released.Position);
                    Release(mayClick: true);
                    break;
                case InputEvent.KeyChanged change:
                    _ = change.IsDown ? _held.Add(change.Key) : _held.Remove(change.Key);
                    break;
                case InputEvent.FocusLost:
                    ReleaseAll();
                    break;
            }
        }
    }

    public void ReleaseAll()
    {
        _held.Clear();
        Release(mayClick: false);
    }

    private void Press(Vector2 position)
    {
        // A press that arrives while a gesture is open ends that one first, so its listeners still
        // get their release, but no click.
        Release(mayClick: false);
        Position = position;
        // This must run before LastPressAt is overwritten. Presses at 1.0, 1.3 and 1.9 seconds
        // leave BurstBeganAt at 1.0, 1.0 and 1.9.
        if (Time.UnscaledSinceStart - LastPressAt >= Input.BurstGap)
            BurstBeganAt = Time.UnscaledSinceStart;
        LastPressAt = Time.UnscaledSinceStart;
        var target = Input.TargetAt(position);
        _gesture =
            new Gesture(position, Listener<IPressTarget>(target), Listener<IClickTarget>(target), Listener<IDragTarget>(target));
        _gesture.Holders = Tell<IPressTarget>(_gesture.Pressed, (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private void Move(Vector2 position)
    {
        Position = position;
        if (_gesture is not { } gesture)
            return;

        // Measured straight from the press, not along the path: on a screen 1000 pixels high, the
        // pointer must be more than 8 pixels away.
        bool isFar = Vector2.Distance(position, gesture.Start) > DragThreshold * Screen.Height;
        if (!gesture.IsDragging && isFar && gesture.Dragged is { ActiveInHierarchy: true })
        {
            // Set before the message, so that OnDragBegin already sees IsDragging as true. The
            // same move then sends OnDragMove too.
            gesture.IsDragging = true;
            gesture.Draggers = Tell<IDragTarget>(gesture.Dragged, (listener, pointer) => listener.OnDragBegin(pointer));
        }

        if (gesture.IsDragging)
            Tell<IDragTarget>(gesture.Dragged, (listener, pointer) => listener.OnDragMove(pointer));

        // HasLeft limits the exit to one per gesture, even if the pointer returns and leaves
        // again.
        if (isFar && !gesture.HasLeft && gesture.Pressed is not null
            && Listener<IPressTarget>(Input.TargetAt(position)) != gesture.Pressed)
        {
            gesture.HasLeft = true;
            Tell<IPressTarget>(gesture.Pressed, (listener, pointer) => listener.OnPointerExit(pointer));
        }
    }

    private void Release(bool mayClick)
    {
        if (_gesture is not { } gesture)
            return;

        // Decided before the callbacks below, since they may change what lies under the pointer.
        bool isClick = mayClick && !gesture.IsDragging && Listener<IClickTarget>(Input.TargetAt(Position)) == gesture.Clicked;

        // Whoever heard the beginning hears the end, even if it was switched off in between.
        Tell(gesture.Holders, (listener, pointer) => listener.OnPointerUp(pointer));
        Tell(gesture.Draggers, (listener, pointer) => listener.OnDragEnd(pointer));
        if (isClick)
            Tell<IClickTarget>(gesture.Clicked, (listener, pointer) => listener.OnPointerClick(pointer));
        // Cleared last, because Pointer reads IsDragging from the gesture while the callbacks run.
        _gesture = null;
    }

    private static SceneObject? Listener<T>(SceneObject? target) where T : class => (target?.GetAbove<T>() as Component)?.Owner;

    private List<T> Tell<T>(SceneObject? target, Action<T, PointerEvent> message)
    {
        // The copy lets a callback change the object's components, and the caller can keep it to
        // address the same listeners at the end.
        var listeners = target?.Components.Where(component => component.Enabled).OfType<T>().ToList() ?? [];
        Tell(listeners, message);
        return listeners;
    }

    private void Tell<T>(List<T> listeners, Action<T, PointerEvent> message)
    {
        // Checked lazily before each call, so a listener destroyed by an earlier one is skipped.
        foreach (var listener in listeners.Where(listener => (listener as Component).IsAlive()))
            Log.Guard(() => message(listener, Pointer));
    }

    private sealed record Gesture(Vector2 Start, SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged)
    {
        public List<IPressTarget> Holders { get; set; } = [];
        public List<IDragTarget> Draggers { get; set; } = [];
        public bool IsDragging { get; set; }
        public bool HasLeft { get; set; }
    }
}
