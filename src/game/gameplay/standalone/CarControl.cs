/// <summary>Blasts its own body away from an object when Q is pressed.</summary>
public sealed class CarControl : Component
{
    public float explosionForce = 100000;
    public float explosionRadius = 50;
    public float upwardsModifier = 20;
    public SceneObject explosionObject = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Q))
            Require<Body>().AddExplosionForce(explosionForce, explosionObject.Position, explosionRadius, upwardsModifier);
    }
}
