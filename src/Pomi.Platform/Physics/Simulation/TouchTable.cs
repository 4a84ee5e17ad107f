/*
 * Keeps one record per pair of colliders, fed by the library's contact callbacks and by the
 * trigger overlaps noted after its step. Ending a contact or overlap only alters the record, and
 * Report alone removes it, so a reported pair that parts and meets again before the next report
 * counts as one lasting touch. EndOverlapsOfStirred must run before the new overlaps are noted,
 * and Report after both.
 */
using LibraryContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Pomi.Platform.Physics;

/// <summary>
/// What touches what, by pairs of colliders. The library drops and remakes its contacts whenever a shape or a body
/// type changes, inside a step or outside; only what is different after the step is reported to the game.
/// </summary>
internal sealed class TouchTable
{
    /// <summary>
    /// Holds the same touches as inOrder; FindOrBegin adds to both and SetEndedAside removes from
    /// both.
    /// </summary>
    private readonly Dictionary<(int, int), Touch> byColliders = [];
    private readonly List<Touch> inOrder = [];
    private readonly List<Touch> ended = [];
    private readonly Stack<Touch> spare = [];

    public Touch? Find(Collider a, Collider b) => byColliders.GetValueOrDefault(Touch.KeyOf(a, b));

    public bool BeginContact(LibraryContact contact)
    {
        var touch = FindOrBegin((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        touch.Contacts.Add(contact);
        // Read now because ContactEnter reports these figures without measuring again, and the
        // contact may be gone by then.
        if (!touch.IsAnnounced && touch.Contacts.Count == 1) touch.Measure();
        return true;
    }

    public void EndContact(LibraryContact contact) =>
        Find((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag)?.Contacts.Remove(contact);

    public void NoteOverlap(Collider a, Collider b) => FindOrBegin(a, b).IsOverlapping = true;

    /// <summary>Forgets the overlaps that are about to be looked for again.</summary>
    public void EndOverlapsOfStirred()
    {
        foreach (var touch in inOrder)
        {
            // A pair in which neither side stirred is not searched for again, so its overlap has
            // to survive here.
            if (touch.IsOverlapping) touch.IsOverlapping = !touch.A.Track.IsStirred && !touch.B.Track.IsStirred;
        }
    }

    public void AddContactsOf(Collider collider, List<Contact> contacts)
    {
        foreach (var touch in inOrder)
        {
            if (touch.IsTrigger || !touch.IsTouching || (touch.A != collider && touch.B != collider)) continue;
            touch.Measure();
            contacts.Add(touch.SeenFrom(collider));
        }
    }

    /// <summary>Runs the callbacks: every exit first, then the rest, oldest touch first.</summary>
    public void Report()
    {
        SetEndedAside();
        foreach (var touch in ended)
        {
            // A touch that lost a side before its enter was reported gets no exit either.
            if (touch.IsAnnounced) Tell(touch, Callbacks.ContactExit, Callbacks.TriggerExit);
            spare.Push(touch);
        }

        ended.Clear();
        foreach (var touch in inOrder)
        {
            // An earlier callback may have switched one side off.
            if (!touch.IsIntact) continue;
            if (touch.IsAnnounced) Tell(touch, Callbacks.ContactStay, Callbacks.TriggerStay);
            else Tell(touch, Callbacks.ContactEnter, Callbacks.TriggerEnter);
            touch.IsAnnounced = true;
        }
    }

    private static void Tell(Touch touch, Callbacks ofContact, Callbacks ofTrigger)
    {
        var callback = touch.IsTrigger ? ofTrigger : ofContact;
        Tell(touch.A.Object, touch, touch.A, callback);
        // The body's object hears too if the collider sits on another one; it is the carrier noted
        // at the beginning, so enter and exit reach the same object.
        if (touch.Carriers.A != touch.A.Object) Tell(touch.Carriers.A, touch, touch.A, callback);
        Tell(touch.B.Object, touch, touch.B, callback);
        if (touch.Carriers.B != touch.B.Object) Tell(touch.Carriers.B, touch, touch.B, callback);
    }

    private static void Tell(SceneObject listener, Touch touch, Collider side, Callbacks callback)
    {
        if ((listener.Overridden & callback) == 0) return;
        if (callback == Callbacks.ContactStay) touch.Measure();

        var contact = touch.SeenFrom(side);
        for (var i = 0; i < listener.Components.Count; i++) listener.Components[i].Call(callback, contact);
    }

    private void SetEndedAside()
    {
        var kept = 0;
        for (var i = 0; i < inOrder.Count; i++)
        {
            var touch = inOrder[i];
            // A contact that begins and ends within one step is unannounced with 0 contacts, so it
            // is kept and gets its enter; the next report finds it announced and ends it.
            if (touch.IsTouching)
            {
                inOrder[kept++] = touch;
                continue;
            }

            // Key holds the serials from Begin, so the entry is found even after a collider's
            // serial has changed.
            byColliders.Remove(touch.Key);
            ended.Add(touch);
        }

        inOrder.RemoveRange(kept, inOrder.Count - kept);
    }

    private Touch FindOrBegin(Collider a, Collider b)
    {
        if (Find(a, b) is { } known) return known;

        var touch = spare.Count > 0 ? spare.Pop() : new Touch();
        touch.Begin(a, b);
        byColliders.Add(touch.Key, touch);
        inOrder.Add(touch);
        return touch;
    }
}
