using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>Gives every button but the pedals its click: its own if it has one, else one for going on or for going back.</summary>
sealed class ClickSounds : Component
{
    protected override void OnEnable() => Interface.Clicking += Play;

    protected override void OnDisable() => Interface.Clicking -= Play;

    void Play(Control control)
    {
        if (control.Get<OwnClick>() is { } own)
            own.Play?.Invoke();
        else if (control.Keys is [Key.Escape])
            Require<ButtonAudio>().ButtonSound_Cancel();
        else if (control is Button && control.Get<Pedal>() is null)
            Require<ButtonAudio>().ButtonSound_Basic();
    }
}
