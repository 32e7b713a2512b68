namespace Zephrad.Content;

static class StopLineTrigger
{
    /// <summary>The trigger begins this far before the line, because a car goes on for up to a frame after touching it.</summary>
    const float Lead = 0.8f;

    const float Depth = 1, Height = 2;

    /// <summary>A thin volume over the middles of an arm's innermost arriving lanes, where no turning car brushes it.</summary>
    public static SceneObject Across(Arm arm, int lanes)
    {
        float first = arm.Road.LaneOffset(0), last = arm.Road.LaneOffset(lanes - 1);
        return new SceneObject($"Line of {arm}", new BoxCollider(new(last - first + 1, Height, Depth), new(0, Height / 2, Depth / 2)) { IsTrigger = true })
        {
            LocalPosition = arm.At(JunctionLanes.LineOf(arm) + Lead, -(first + last) / 2).AtHeight(0),
            LocalRotation = Quaternion.FromHeading((-arm.Direction).Heading),
        };
    }
}
