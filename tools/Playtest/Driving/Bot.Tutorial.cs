namespace Tovrena.Playtest;

// The tutorial, followed as a newcomer would: by watching the finger and copying it.
public sealed partial class Bot
{
    private const int MostHints = 8;
    private const int GestureFrames = 200;
    private const int DragFrames = 12;
    private const float HintDelay = 1.5f;

    private static UIRect? Finger => Scene.Find<Hints>()?.HintFinger is { Owner.ActiveInHierarchy: true } finger ? finger : null;

    /// <summary>Does what the finger shows until it shows nothing more, and answers the hints that it followed.</summary>
    public List<Hints.EHint> FollowTutorial()
    {
        List<Hints.EHint> followed = [];
        while (followed.Count < MostHints && Scene.Find<Hints>() is { } hints
            && game.Host.RunUntil(() => Finger is not null, HintDelay))
        {
            var hint = hints.CurrentActiveHint;
            if (FollowHint())
                followed.Add(hint);
            else
                break;
        }

        return followed;
    }

    private bool FollowHint()
    {
        if (Finger is null)
            return false;

        LetGo();
        List<Vector2> path = [];
        for (; path.Count < GestureFrames && Finger is { } finger; game.Host.Step())
            path.Add(TipOf(finger));
        if (path.Count < GestureFrames)
            return false;

        // A dragging finger jumps back to its start once in every loop; a tapping one stays where it is.
        var (to, from) = path.Zip(path.Skip(1)).MaxBy(step => Vector2.Distance(step.First, step.Second));
        DismissPanels();
        if (Vector2.Distance(from, to) < 1)
            game.Host.Click(from);
        else
            game.Host.Drag(from, to, DragFrames);
        return true;
    }

    private static Vector2 TipOf(UIRect finger)
    {
        var layer = Scene.Find<Hints>()!.UIHint;
        var offset = (finger.Position - layer.Position).XY() / layer.WorldScale.X;
        return layer.ScreenRect.Centre + offset * layer.ScreenRect.Size / layer.Size;
    }
}
