using KV.Utils;

/// <summary>A trigger that answers to the player's car alone.</summary>
public abstract class PlayerTrigger : Component
{
    protected abstract void OnPlayerEnter(SceneObject car);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == C.TAG_PLAYER)
            OnPlayerEnter(other.Object);
    }
}
