namespace Zephrad.Engine;

// These hooks reach the components of the collider's object and of its body's object after each physics step. They also reach
// a component whose own switch is off, so that every begin is matched by its end.
public abstract partial class Component
{
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>Every later step for as long as the two touch.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>Also when the pair becomes ignored, or one side is switched off or destroyed.</summary>
    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>Both the trigger's side and the side that entered it hear of the other.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every later step for as long as the two overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the pair becomes ignored, or one side is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void Run(TouchPhase phase, bool isTrigger, in Contact contact)
    {
        if (!wasCreated || IsDestroyed)
            return;

        try
        {
            switch (phase, isTrigger)
            {
                case (TouchPhase.Begin, false): OnContactBegin(contact); break;
                case (TouchPhase.Stay, false): OnContactStay(contact); break;
                case (TouchPhase.End, false): OnContactEnd(contact); break;
                case (TouchPhase.Begin, true): OnTriggerEnter(contact.Collider); break;
                case (TouchPhase.Stay, true): OnTriggerStay(contact.Collider); break;
                case (TouchPhase.End, true): OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception failure) when (Runtime.Current.Survives(failure))
        {
        }
    }
}

enum TouchPhase { Begin, Stay, End }
