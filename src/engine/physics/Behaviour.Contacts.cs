using Quorral.Engine.Physics;

namespace Quorral.Engine;

// Contacts reach the behaviours on a collider's object and on its body's object, during physics steps.
public abstract partial class Behaviour
{
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>At every later step for as long as the two touch.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>When the two part, or the other is switched off or destroyed.</summary>
    protected virtual void OnContactEnd(Contact contact) { }

    internal void Hear(Contact contact, ContactPhase phase)
    {
        try
        {
            if (phase == ContactPhase.Begin)
                OnContactBegin(contact);
            else if (phase == ContactPhase.Stay)
                OnContactStay(contact);
            else
                OnContactEnd(contact);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
