/// <summary>Turns the turntable for as long as the player holds a sideways drag.</summary>
public sealed class CameraRotator : Component
{
    const int Left = -1, Right = 1;

    public SceneObject carAnchor = null!;

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed = 10;

    /// <summary>Pixels that the pointer must travel before the table turns.</summary>
    public float threshold = 10;

    float initialX, oldX;
    int direction;
    bool isDragging;

    protected override void OnFrame()
    {
        float currentX = Input.PointerPosition.X;
        if (Input.WasPressed(Key.Pointer) && !Interface.IsPointerOverControl)
        {
            isDragging = true;
            initialX = currentX;

            // A new drag has no earlier direction to turn back from.
            direction = 0;
        }

        isDragging &= Input.IsHeld(Key.Pointer);
        if (!isDragging || MathF.Abs(currentX - initialX) < threshold)
            return;

        if (direction != 0 && MathF.Sign(currentX - oldX) == -direction)
        {
            Log.Info(direction == Right ? "changing direction to left" : "changing direction to right");
            initialX = oldX;
        }

        direction = currentX > initialX ? Right : Left;
        carAnchor.Rotate(0, -direction * rotateSpeed, 0);
        oldX = currentX;
    }
}
