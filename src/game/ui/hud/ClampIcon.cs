using KV.Utils;

/// <summary>Shows a car's marker icon if the car turns out to be an opponent. It sits on a child of the car's root.</summary>
public sealed class ClampIcon : Component
{
    public SceneObject? opponentIcon;

    Fade? iconAlpha;

    protected override void OnCreate()
    {
        if (opponentIcon is null)
            Log.Info($"opponent icon is null for car : {Object.Root.Name}");
        iconAlpha = opponentIcon?.Require<Fade>();
        iconAlpha?.Alpha = 0;
    }

    /// <summary>Not at creation: the car is tagged only after it has been spawned.</summary>
    protected override void OnFirstFrame()
    {
        if (iconAlpha is null)
            return;

        bool isOpponent = Object.Parent?.Tag == C.TAG_OPPONENT;
        iconAlpha.Alpha = isOpponent ? 1 : 0;
        Log.Info(isOpponent ? "ICON ACTIVATED" : $"ICON DEACTIVATED {Object.Parent?.Tag}");
    }
}
