/*
 * Holds the tweens that play by themselves: each adds itself on construction and leaves through
 * Kill, also while a loop here walks the list. A Sequence takes its steps out again and drives
 * them itself, so KillAll reaches them only through the sequence's own target.
 */
namespace Engine;

/// <summary>Advances the running tweens, oldest first, so that the newest has the last word on a property.</summary>
internal sealed class TweenRunner
{
    private readonly ActiveList<Tween> _running = new();

    public int Count => _running.Count;

    public void Add(Tween tween) => _running.Add(tween);

    public void Remove(Tween tween) => _running.Remove(tween);

    public void KillAll(IDestructible target)
    {
        foreach (var tween in _running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance()
    {
        var clock = World.Current.Clock;
        foreach (var tween in _running)
        {
            try
            {
                tween.Advance(clock);
            }
            catch (Exception exception)
            {
                // A tween that throws is dropped, and the others still advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
