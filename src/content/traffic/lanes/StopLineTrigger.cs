namespace Zephrad.Content;

static class StopLineTrigger
{
    const float Depth = 1, Height = 2;

    /// <summary>
    /// A thin volume over the middles of an arm's innermost arriving lanes, where no turning car brushes it. It begins exactly at
    /// the line: a car that has been let through is never asked again, so it must not be able to halt short of the line.
    /// </summary>
    public static SceneObject Across(Arm arm, int lanes)
    {
        float first = arm.Road.LaneOffset(0), last = arm.Road.LaneOffset(lanes - 1);
        var volume = new BoxCollider(new(last - first + 1, Height, Depth), new(0, Height / 2, Depth / 2)) { IsTrigger = true };
        return new SceneObject($"Line of {arm}", volume)
        {
            LocalPosition = arm.At(JunctionLanes.LineOf(arm), -(first + last) / 2).AtHeight(0),
            LocalRotation = Quaternion.FromHeading((-arm.Direction).Heading),
        };
    }
}
