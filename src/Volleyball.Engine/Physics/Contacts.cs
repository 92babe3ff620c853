namespace Volleyball.Engine.Bodies;

/// <summary>A solid collider has met <paramref name="Other"/> at a world point.</summary>
public readonly record struct Collision(Collider Other, Vector2 Point);

/// <summary>A component that hears the solid collider on its node, after the step and so after any bounce.</summary>
public interface ICollisionHandler
{
    /// <summary>Once for each bounce or landing, not while the two rest or slide on each other.</summary>
    void OnCollisionEnter(Collision collision);
}

/// <summary>
/// A component that hears, after every step, the overlaps of the collider on its node: as the trigger, or as what a
/// trigger noticed. One of the two needs a <see cref="Body"/> on or above its node.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every step of the overlap, the first too.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when one of the two is switched off, but not when it is destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>Brings contact reports to the handlers on a collider's node.</summary>
internal static class Contacts
{
    public static void Tell<THandler, TReport>(Collider collider, TReport report, Action<(THandler, TReport)> call)
    {
        var components = collider.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, IsDoomed: false } and THandler handler)
                Log.Guard((handler, report), call);
        }
    }
}
