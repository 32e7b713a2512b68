/// <summary>A ball that gets an extra kick from the player's car.</summary>
public sealed class Ball : Component
{
    const float thrust = 1.3f;

    Body rb = null!;

    protected override void OnCreate() => rb = Require<Body>();

    // The kick is given in the ball's own frame, so a rolling ball leaves at a lively angle.
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Object.Tag == "Player")
            rb.AddImpulse(Object.ToWorldDirection(contact.Object.Forward * thrust));
    }
}
