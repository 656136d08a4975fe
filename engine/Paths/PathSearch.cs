namespace Engine;

/// <summary>
/// A bounded A* search for the best free place on the way to a goal that is itself taken. Standing units are dear to pass
/// but no wall, so a short line is walked round, a long one is crossed, and a full ring is waited behind.
/// </summary>
internal sealed class PathSearch(CellMap map)
{
    private const int MostCells = 500;
    private const int LongestLeg = 16;
    private const int SqueezeLeg = 3;
    private const float CrowdCost = 5;
    private const float TurnCost = 1;

    /// <summary>Above 1, the search gives up the shortest way for far fewer cells.</summary>
    private const float Greed = 1.5f;

    /// <summary>How many units of walking it is worth to end one unit nearer.</summary>
    private const float WorthOfNearness = 5;

    /// <summary>The walk that a place within reach is worth, over one just short of it.</summary>
    private const float WorthOfArriving = 14;

    /// <summary>What a better place must gain before one who is nearly there moves to it.</summary>
    private const float LeastGain = 2.5f;

    private static readonly (int X, int Y)[] s_steps = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    private readonly PriorityQueue<int, float> _open = new();
    private readonly Node[] _nodes = new Node[map.Count];
    private readonly List<int> _way = [];
    private int _search;

    /// <summary>How many cells all searches so far have looked at.</summary>
    public long Effort { get; private set; }

    public Leg Find(in PathRequest request)
    {
        int start = map.NearestCell(request.Start);
        int end = Explore(request, start);
        if (end == start)
            return new Leg(LegKind.Wait);

        _way.Clear();
        for (int cell = end; cell != start; cell = _nodes[cell].From)
            _way.Add(cell);
        _way.Reverse();

        for (int i = Math.Min(_way.Count, LongestLeg) - 1; i >= Math.Min(_way.Count - 1, 1); i--)
        {
            if (map.IsClear(request.Start, map.CentreOf(_way[i]), request.MindsCrowd))
                return new Leg(LegKind.Detour, map.CentreOf(_way[i]));
        }

        return new Leg(LegKind.Squeeze, map.CentreOf(_way[Math.Min(_way.Count, SqueezeLeg) - 1]));
    }

    private int Explore(in PathRequest request, int start)
    {
        _open.Clear();
        _nodes[start] = new Node { Search = ++_search };
        _open.Enqueue(start, 0);
        int best = start;
        float bestScore = WorthOfNearness * Remaining(request, map.CentreOf(start)) - LeastGain;
        for (int left = MostCells; left > 0 && _open.TryDequeue(out int cell, out _);)
        {
            ref var node = ref _nodes[cell];
            if (node.IsClosed)
                continue;

            node.IsClosed = true;
            left--;
            Effort++;
            float remaining = Remaining(request, map.CentreOf(cell));
            if (cell != start && !map.IsWall(cell) && !(request.MindsCrowd && map.IsCrowded(cell)))
            {
                float score = node.Cost + (remaining > 0 ? WorthOfNearness * remaining : -WorthOfArriving);
                if (score < bestScore)
                    (best, bestScore) = (cell, score);
                if (remaining <= 0)
                    break;
            }

            OpenNeighbours(request, cell, cell == start);
        }

        return best;
    }

    private void OpenNeighbours(in PathRequest request, int cell, bool isStart)
    {
        var (row, column) = Math.DivRem(cell, map.Columns);
        foreach (var (x, y) in s_steps)
        {
            // One who was pushed into a wall's margin may still walk out of it.
            int next = map.CellAt(column + x, row + y);
            if (next == CellMap.Outside || (map.IsWall(next) && !isStart))
                continue;

            float length = x * y == 0 ? 1 : MathF.Sqrt(2);
            float cost = _nodes[cell].Cost + length * map.CellSize * (request.MindsCrowd && map.IsCrowded(next) ? CrowdCost : 1);
            if (isStart)
                cost += TurnCost * (request.Heading.Length() - Vector2.Dot(request.Heading, new Vector2(x, y) / length));

            ref var node = ref _nodes[next];
            if (node.Search == _search && (node.IsClosed || node.Cost <= cost))
                continue;

            node = new Node { Search = _search, Cost = cost, From = cell };
            _open.Enqueue(next, cost + Greed * Remaining(request, map.CentreOf(column + x, row + y)));
        }
    }

    private static float Remaining(in PathRequest request, Vector2 point) =>
        MathF.Max(0, Vector2.Distance(point, request.Goal) - request.Reach);

    /// <summary>A cell's record, valid only in the search that wrote it, so that nothing needs clearing.</summary>
    private struct Node
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsClosed;
    }
}
