namespace Zephrad.Engine;

/// <summary>All the canvases: turns them into a <see cref="DrawList"/>, and hands the pointer and the keys to their controls.</summary>
public sealed partial class UserInterface
{
    readonly List<Canvas> canvases = [];
    readonly DrawList drawList = new();

    /// <summary>The running canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The interface as it stands. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        drawList.Clear();
        foreach (var canvas in canvases)
            Draw(canvas.Object, UiFrame.Window, 1);
        return drawList;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    void Draw(SceneObject node, in UiFrame parent, float alpha)
    {
        if (!node.Active || (alpha *= node.Get<Fade>()?.Alpha ?? 1) <= 0)
            return;

        var frame = parent.Child(node);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(drawList, frame, alpha);
        }

        int clips = drawList.ClipCount;
        if (node.Get<Mask>() is { IsRunning: true } mask)
            mask.Clip(drawList, frame);
        for (int i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], frame, alpha);
        drawList.ClipCount = clips;
    }
}
