namespace Zephrad.Playtest;

// What is on the screen.
public sealed partial class Player
{
    /// <summary>The texts that are drawn, without their markup. A text behind a dialog counts.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Whether any drawn text contains these words, in any case.</summary>
    public bool Sees(string words) =>
        VisibleLabels().Any(label => label.PlainText.Contains(words, StringComparison.OrdinalIgnoreCase));

    public void WaitToSee(string words, float seconds = 30) => WaitUntil(() => Sees(words), seconds, $"'{words}'");

    /// <summary>The buttons and other controls that a click would reach now.</summary>
    public List<Control> ReachableControls() =>
        [.. OnCanvases<Control>().Where(control => control.GetType() != typeof(Control) && control.Responds && IsReachable(control))];

    static IEnumerable<T> OnCanvases<T>() where T : Component =>
        Interface.Canvases.SelectMany(canvas => canvas.Object.GetAllInChildren<T>())
            .Where(component => component.IsRunning).Distinct();

    static IEnumerable<Label> VisibleLabels() =>
        OnCanvases<Label>().Where(label => label.Text.Length > 0 && label.Color.A > 0 && !IsFadedOut(label.Object));

    static bool IsFadedOut(SceneObject? node) => node is not null && (node.Get<Fade>() is { Alpha: <= 0 } || IsFadedOut(node.Parent));
}
