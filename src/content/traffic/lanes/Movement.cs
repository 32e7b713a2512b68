namespace Zephrad.Content;

enum Turn { Left, Straight, Right }

/// <summary>One way through a junction, from an arriving lane to a leaving one. Lane 0 is the innermost.</summary>
sealed record Movement(Arm From, int FromLane, Arm To, int ToLane)
{
    public Turn Turn => TurnBetween(From, To);

    /// <summary>The arm that goes on from this one, if each is the other's most nearly opposite.</summary>
    public static Arm? Facing(Arm arm)
    {
        const float WidestBend = 45;
        var best = MostOpposite(arm);
        return MostOpposite(best) == arm && MathF.Abs(Bend(arm, best)) < WidestBend ? best : null;
    }

    /// <summary>Which lane may go where. No two lanes of one arm merge, and every leaving lane is fed.</summary>
    /// <param name="mayTurnLeft">An arm for which this is false turns left only if a lane would otherwise have no way on.</param>
    public static List<Movement> Through(Junction junction, Func<Arm, bool> mayTurnLeft)
    {
        List<Movement> all = [.. junction.Arms.Where(arm => arm.LanesIn > 0).SelectMany(arm => Leaving(arm, mayTurnLeft(arm)))];
        foreach (var arm in junction.Arms)
        {
            for (int lane = 0; lane < arm.LanesOut; lane++)
            {
                if (!all.Exists(movement => movement.To == arm && movement.ToLane == lane))
                    all.Add(all.First(movement => movement.To == arm) with { ToLane = lane });
            }
        }

        return all;
    }

    static IEnumerable<Movement> Leaving(Arm from, bool mayTurnLeft)
    {
        var exits = from.Junction.Arms.Where(arm => arm != from && arm.LanesOut > 0).ToLookup(arm => TurnBetween(from, arm));
        int outer = from.LanesIn - 1;
        bool hasRight = exits.Contains(Turn.Right);
        var ahead = exits[Turn.Straight].FirstOrDefault();
        bool narrows = ahead is not null && ahead.LanesOut < from.LanesIn;

        if (narrows)
            yield return new(from, hasRight ? 0 : outer, ahead!, 0);
        for (int lane = 0; ahead is not null && !narrows && lane < ahead.LanesOut; lane++)
            yield return new(from, Math.Min(lane, outer), ahead, lane);

        foreach (var to in exits[Turn.Right])
            yield return new(from, outer, to, to.LanesOut - 1);
        foreach (var to in exits[Turn.Left].Where(_ => mayTurnLeft || ahead is null || (narrows && !hasRight)))
            yield return new(from, 0, to, 0);
    }

    /// <summary>Only the way to the neighbour on the right crosses no other traffic.</summary>
    static Turn TurnBetween(Arm from, Arm to) => to == Facing(from) ? Turn.Straight : to == from.Previous ? Turn.Right : Turn.Left;

    static Arm MostOpposite(Arm arm) => arm.Junction.Arms.Where(other => other != arm).MinBy(other => MathF.Abs(Bend(arm, other)))!;

    /// <summary>Degrees to the right.</summary>
    static float Bend(Arm from, Arm to) => Maths.DeltaAngle((-from.Direction).Heading, to.Direction.Heading);
}
