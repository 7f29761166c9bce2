/*
 * Turns the contacts noted in this step and the last into hooks on the objects involved. A step
 * runs Begin once, then Note for each contact, then Report, which sends ends before stays and
 * begins. Begin swaps the two generations, so a second call would lose the last step's pairs.
 */
namespace OneFinger.Engine.Physics;

/// <summary>The pairs of colliders that touch, compared from step to step to tell begin, stay and end.</summary>
internal sealed class Touches
{
    private List<Touch> now = [], before = [];
    private HashSet<(Collider, Collider)> pairsNow = [], pairsBefore = [];

    public void Begin()
    {
        (now, before, pairsNow, pairsBefore) = (before, now, pairsBefore, pairsNow);
        // After the swap these hold the step before last, so their storage is reused.
        now.Clear();
        pairsNow.Clear();
    }

    public void Note(in Contact contact, bool isTrigger)
    {
        if (Holds(pairsNow, contact)) return;
        pairsNow.Add((contact.Own, contact.Collider));
        now.Add(new(contact, isTrigger));
    }

    public void Report()
    {
        // An ended pair is reported with its last noted contact, as this step has none.
        foreach (var (contact, isTrigger) in before)
            if (!Holds(pairsNow, contact)) Report(contact, isTrigger ? Hook.TriggerEnd : Hook.ContactEnd);

        foreach (var (contact, isTrigger) in now)
        {
            if (Holds(pairsBefore, contact)) Report(contact, isTrigger ? Hook.TriggerStay : Hook.ContactStay);
            else Report(contact, isTrigger ? Hook.TriggerBegin : Hook.ContactBegin);
        }
    }

    /// <summary>
    /// Order is ignored: (A, B) last step and (B, A) now is a stay, not an end and a begin.
    /// </summary>
    private static bool Holds(HashSet<(Collider, Collider)> pairs, in Contact contact) =>
        pairs.Contains((contact.Own, contact.Collider)) || pairs.Contains((contact.Collider, contact.Own));

    // An earlier hook of this step may have taken either side out of play: a coin is picked up once.
    private static void Report(in Contact contact, Hook hook)
    {
        if (!IsInPlay(contact.Own) || !IsInPlay(contact.Collider)) return;
        var (ownBody, otherBody) = (contact.Own.Rigid?.Anchor, contact.Collider.Rigid?.Anchor);
        Send(contact, ownBody, hook);
        Send(contact.Mirrored, otherBody, hook);
    }

    private static bool IsInPlay(Collider collider) => collider.IsPresent && !collider.Owner.IsDoomed;

    private static void Send(in Contact contact, SceneObject? body, Hook hook)
    {
        contact.Own.Owner.Send(hook, contact);
        // A collider on its body's own object gets the hook once; without a body, only its owner
        // does.
        if (body != contact.Own.Owner) body?.Send(hook, contact);
    }

    private readonly record struct Touch(Contact Contact, bool IsTrigger);
}
