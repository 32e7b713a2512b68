/// <summary>Passes an animation's event on to whoever is waiting for it.</summary>
public sealed class GenericAnimationCallbackListner : Component
{
    public Action? animationCallback;

    public void OnAnimationCallback() => animationCallback?.Invoke();
}
