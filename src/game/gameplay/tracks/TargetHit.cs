/// <summary>A wall whose pieces burst apart when the player's car reaches it.</summary>
public sealed class TargetHit : PlayerTrigger
{
    const float BlastForce = 100, BlastRadius = 5, BlastLift = 3;

    public SceneObject[] Wallbreakthrough = [];
    /// <summary>
    /// Overwritten on the first frame with the pieces' positions, in the same order as the pieces.
    /// </summary>
    public Vector3[] WallbreakthroughOriginalLocations = [];

    public void ResetTargets()
    {
        // Zip pairs by index and stops at the shorter list, so a piece without a recorded position
        // is left alone.
        foreach (var (piece, position) in Wallbreakthrough.Zip(WallbreakthroughOriginalLocations))
        {
            piece.Require<Body>().Stop();
            piece.Require<Body>().IsKinematic = true;
            // Only positions are recorded; the rotation goes back to identity.
            piece.SetPose(position, Quaternion.Identity);
        }
    }

    protected override void OnFirstFrame() =>
        WallbreakthroughOriginalLocations = Array.ConvertAll(Wallbreakthrough, piece => piece.Position);

    protected override void OnPlayerEnter(SceneObject car)
    {
        foreach (var piece in Wallbreakthrough)
        {
            var body = piece.Require<Body>();
            // Frees the piece before the blast, which would not move a kinematic body. The blast
            // is centred on the car, so pieces more than 5 units away come loose without being
            // thrown.
            body.IsKinematic = false;
            body.AddExplosionForce(BlastForce, car.Position, BlastRadius, BlastLift);
        }
    }
}
