/// <summary>A control that the pointer passes through. It logs every test, so it is for finding out what covers what.</summary>
public sealed class GraphicIgnoreRaycast : Control
{
    protected override bool Covers(in UiFrame frame, Vector2 screenPoint)
    {
        Log.Info($"screenPoint = {screenPoint}");
        return false;
    }
}
