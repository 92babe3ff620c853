/*
 * Finds which live colliders overlap a trigger and tells both sides when an overlap starts, lasts
 * and ends. Find swaps the two pair lists and fills the current one afresh; Report then compares
 * it with the previous one. Run them in turn, once each per step: a second Find without a Report
 * drops the starts and ends between them.
 */
namespace Volleyball.Engine.Bodies;

/// <summary>Finds overlaps at the end of each step. The library's own sensors would report them a step late.</summary>
internal sealed class Triggers
{
    private readonly List<(Collider Collider, Shape Shape, Body? Body)> placed = [];

    // Who hears of whom: each overlap is listed once for each side that hears it.
    private List<(Collider Listener, Collider Other)> current = [];
    private List<(Collider Listener, Collider Other)> previous = [];

    public void Find(List<Collider> colliders)
    {
        (previous, current) = (current, previous);
        current.Clear();
        placed.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsLive)
                placed.Add((collider, collider.Shape, collider.Node.FindInParents<Body>()));
        }

        foreach (var a in placed)
        {
            foreach (var b in placed)
            {
                // Each pair is visited in both orders, and the first collider is the listener.
                // With one trigger, its Accepts decides for both sides; with two, each listener's
                // own Accepts decides what it hears.
                var (trigger, other) = a.Collider.IsTrigger ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
                if (trigger.IsTrigger && a.Body != b.Body && a.Shape.Overlaps(b.Shape) && trigger.Accepts(other))
                    current.Add((a.Collider, b.Collider));
            }
        }
    }

    public void Report()
    {
        foreach (var (listener, other) in previous)
        {
            // A collider that is no longer live is missing from the current list, so its overlaps
            // end here.
            if (!listener.IsDoomed && !other.IsDoomed && !current.Contains((listener, other)))
                Tell(listener, other, static report => report.Handler.OnTriggerExit(report.Other));
        }

        foreach (var (listener, other) in current)
        {
            if (listener.IsLive && other.IsLive && !previous.Contains((listener, other)))
                Tell(listener, other, static report => report.Handler.OnTriggerEnter(report.Other));
            // Liveness is tested again because the enter handler may have changed it. Stay also
            // follows in the step of the enter.
            if (listener.IsLive && other.IsLive)
                Tell(listener, other, static report => report.Handler.OnTriggerStay(report.Other));
        }
    }

    private static void Tell(
        Collider listener, Collider other, Action<(ITriggerHandler Handler, Collider Other)> call) =>
        Contacts.Tell(listener, other, call);
}
