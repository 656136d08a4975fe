namespace Engine;

/// <summary>Moves all followers, and lets them plan in turn so that no frame pays for many searches.</summary>
internal sealed class Traffic
{
    private const int CellsPerFrame = 2000;

    private readonly Queue<PathFollower> _planning = new();

    public ActiveList<PathFollower> Followers { get; } = new();

    public void QueuePlan(PathFollower follower) => _planning.Enqueue(follower);

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        var grid = PathGrid.Active;
        long limit = (grid?.Search.Effort ?? 0) + CellsPerFrame;
        while ((grid?.Search.Effort ?? 0) < limit && _planning.TryDequeue(out var follower))
            follower.Plan(grid);

        foreach (var follower in Followers)
            follower.Advance(seconds);
    }
}
