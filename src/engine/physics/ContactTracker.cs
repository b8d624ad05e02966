/*
 * Turns one step's movement into Begin, Stay and End reports for behaviours. Step searches around
 * the changed proxies for new touches, tests the open ones for endings, finishes the proxies and
 * only then delivers. _touches holds the open touches in order and _known the same ones for
 * lookup, so the two change together. _reports is filled and emptied within one step.
 */
namespace Quorral.Engine.Physics;

/// <summary>Sweeps what moved during a step and tells behaviours of the contacts, in the order of the path.</summary>
internal sealed class ContactTracker(ColliderSet colliders, ProjectSettings settings)
{
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Touch> _known = [];
    private readonly List<Report> _reports = [];

    /// <summary>Contacts whose beginning was never told, and whose ending must not be either.</summary>
    private readonly HashSet<Touch> _withdrawn = [];

    private readonly record struct Report(Touch Touch, ContactPhase Phase, float Share);

    public void Step()
    {
        // Touches below this index were open before the step, so they may get a Stay.
        var lasting = _touches.Count;
        foreach (var proxy in colliders.All)
        {
            if (proxy.HasChanged)
                FindBeginnings(proxy);
        }
        FindEndings(lasting);

        // This has to precede delivery: HasLeft measures from the position stored here, and what a
        // behaviour moves while listening then counts as a change for the next step.
        foreach (var proxy in colliders.All)
        {
            if (proxy.HasChanged)
                proxy.FinishStep();
        }
        foreach (var report in _reports)
            Deliver(report.Touch, report.Phase);
        _reports.Clear();
    }

    private void FindBeginnings(ColliderProxy mover)
    {
        foreach (var other in colliders.Near(mover.WorldBoundingBox))
        {
            // When both have changed the pair comes up twice; the older one answers for it.
            if ((other.HasChanged && other.Serial <= mover.Serial) || !CanTouch(mover.Collider, other.Collider))
                continue;

            var touch = Touch.Between(mover, other);
            if (!_known.Contains(touch) && touch.Begins(out var share))
            {
                _known.Add(touch);
                _touches.Add(touch);
                Schedule(new Report(touch, ContactPhase.Begin, share));
            }
        }
    }

    /// <summary>
    /// Null equals null, so two colliders without bodies never touch, nor do two of the same body.
    /// </summary>
    private bool CanTouch(Collider a, Collider b) =>
        a.Body != b.Body && settings.LayersMeet(a.Owner.Layer, b.Owner.Layer);

    /// <summary>
    /// Compacts the list in place. If three touches lasted, one is new and the second ends, kept
    /// becomes 3 and stayed 2, so the new one gets no Stay.
    /// </summary>
    private void FindEndings(int lasting)
    {
        var kept = 0;
        var stayed = 0;
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (touch.Ends(out var share))
            {
                _known.Remove(touch);
                // A touch may begin and end in one step; its end must not sort before its
                // beginning.
                Schedule(new Report(touch, ContactPhase.End, MathF.Max(share, BeginningOf(touch))));
                continue;
            }
            _touches[kept++] = touch;
            if (i < lasting)
                stayed = kept;
        }
        _touches.RemoveRange(kept, _touches.Count - kept);

        for (var i = 0; i < stayed; i++)
            _reports.Add(new Report(_touches[i], ContactPhase.Stay, 1));
    }

    private float BeginningOf(Touch touch)
    {
        foreach (var report in _reports)
        {
            if (report.Touch == touch)
                return report.Share;
        }
        return 0;
    }

    private void Schedule(Report report)
    {
        var index = _reports.Count;
        while (index > 0 && ComesAfter(_reports[index - 1], report))
            index--;
        _reports.Insert(index, report);
    }

    /// <summary>
    /// When neither is clearly later, differing phases keep the order of scheduling, which puts
    /// beginnings before endings; equal phases go by creation order.
    /// </summary>
    private static bool ComesAfter(Report a, Report b)
    {
        if (a.Touch.IsClearlyLater(a.Share, b.Share))
            return true;
        if (b.Touch.IsClearlyLater(b.Share, a.Share) || a.Phase != b.Phase)
            return false;
        return (a.Touch.First.Serial, a.Touch.Second.Serial).CompareTo((b.Touch.First.Serial, b.Touch.Second.Serial))
            > 0;
    }

    /// <summary>
    /// An End is exempt from the check, so that a contact once told can still be closed.
    /// </summary>
    private void Deliver(Touch touch, ContactPhase phase)
    {
        // An earlier contact of this step may have switched a collider off or carried it elsewhere.
        if (phase != ContactPhase.End && (touch.IsBroken || HasLeft(touch.First) || HasLeft(touch.Second)))
        {
            if (phase == ContactPhase.Begin)
                Withdraw(touch);
            return;
        }
        if (_withdrawn.Remove(touch))
            return;

        Tell(new Contact(touch.First.Collider, touch.Second.Collider), phase);
        Tell(new Contact(touch.Second.Collider, touch.First.Collider), phase);
    }

    private void Withdraw(Touch touch)
    {
        // If still known, it is forgotten so that a later step can begin it afresh. Otherwise it
        // ended in this same step, and its queued End must be swallowed.
        if (_known.Remove(touch))
            _touches.Remove(touch);
        else
            _withdrawn.Add(touch);
    }

    private static bool HasLeft(ColliderProxy proxy)
    {
        proxy.Refresh();
        return proxy.HasJumped;
    }

    private static void Tell(Contact contact, ContactPhase phase)
    {
        var owner = contact.Own.Owner;
        Tell(owner, contact, phase);
        if (contact.Own.Body is { } body && body.Owner != owner)
            Tell(body.Owner, contact, phase);
    }

    private static void Tell(SceneObject listener, Contact contact, ContactPhase phase)
    {
        foreach (var behaviour in listener.Behaviours)
        {
            if (behaviour.IsRunning)
                behaviour.Hear(contact, phase);
        }
    }
}
