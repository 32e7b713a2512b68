using Zephrad.Vehicles;

/// <summary>Lets a pedal's button animate while the pedal is held.</summary>
public sealed class HudAnimationController : Component
{
    public Pedal uiController = null!;

    Animator buttonAnimator = null!;

    public void Pressing(bool isPressing) => buttonAnimator.SetBool("Pressed", isPressing);

    protected override void OnCreate()
    {
        buttonAnimator = Require<Animator>();
        uiController.PressChanged += Pressing;
    }
}
