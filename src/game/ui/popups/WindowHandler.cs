/// <summary>Opening and closing, for buttons to be bound to.</summary>
public sealed class WindowHandler : Component
{
    public void openWindow(SceneObject window) => window.Active = true;

    public void closeWindow() => Object.Active = false;
}
