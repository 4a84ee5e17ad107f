namespace Pomi.Platform.Scenes;

// The contact and trigger callbacks. They run after the physics step, where anything may be changed, on the objects
// of both colliders and of their bodies. An exit also reaches an object that has been switched off meanwhile.
public abstract partial class Component
{
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>After each further physics step for which the contact lasts, even at rest.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>The two have parted, or one was switched off or removed.</summary>
    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>Two colliders overlap: at least one is a trigger, and one has a body that is not static.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After each further physics step for which the overlap lasts, even at rest.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have parted, or one was switched off or removed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void Call(Callbacks callback, in Contact contact)
    {
        var isExit = callback is Callbacks.ContactExit or Callbacks.TriggerExit;
        if ((Overridden & callback) == 0 || !(isExit ? isCreated && isEnabled : IsRunning)) return;

        try
        {
            switch (callback)
            {
                case Callbacks.ContactEnter: OnContactEnter(contact); break;
                case Callbacks.ContactStay: OnContactStay(contact); break;
                case Callbacks.ContactExit: OnContactExit(contact); break;
                case Callbacks.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case Callbacks.TriggerStay: OnTriggerStay(contact.Other); break;
                case Callbacks.TriggerExit: OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception exception) when (Guard.Catches(exception))
        {
            Log.Exception(exception);
        }
    }
}
