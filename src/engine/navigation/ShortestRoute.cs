namespace AnglerBay.Engine.Navigation;

/// <summary>A* over points on the ground, where a step costs its length.</summary>
public static class ShortestRoute
{
    /// <summary>The points from the start to the first goal reached, both included; null when none can be.</summary>
    /// <param name="aim">Where the goals lie, to steer the search.</param>
    /// <param name="canStep">Asked only about steps that would shorten a route, so it may be costly.</param>
    /// <param name="haste">Above 1 the search is quicker, and the route up to that many times too long.</param>
    public static List<Vector2>? Find(
        Vector2 start,
        Vector2 aim,
        Func<Vector2, bool> isGoal,
        Func<Vector2, IEnumerable<Vector2>> neighbours,
        Func<Vector2, Vector2, bool> canStep,
        float haste = 1
    )
    {
        var reached = new Dictionary<Vector2, (Vector2 From, float Distance)> { [start] = (start, 0) };
        var settled = new HashSet<Vector2>();
        var open = new PriorityQueue<Vector2, float>([(start, 0)]);
        while (open.TryDequeue(out var here, out _))
        {
            if (!settled.Add(here))
                continue;
            if (isGoal(here))
            {
                List<Vector2> route = [here];
                while (route[^1] != start)
                    route.Add(reached[route[^1]].From);
                route.Reverse();
                return route;
            }

            foreach (var next in neighbours(here))
            {
                var distance = reached[here].Distance + Vector2.Distance(here, next);
                var isShorter = !reached.TryGetValue(next, out var known) || distance < known.Distance;
                if (!isShorter || settled.Contains(next) || !canStep(here, next))
                    continue;
                reached[next] = (here, distance);
                open.Enqueue(next, distance + haste * Vector2.Distance(next, aim));
            }
        }
        return null;
    }
}
