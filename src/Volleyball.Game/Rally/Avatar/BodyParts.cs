/*
 * Finds an avatar's hit triggers by body part, switches them on and off and connects hit states to
 * their collisions. The trackers must be extracted from the avatar's node first; until then each
 * lookup finds nothing and the calls have no effect. The ball's resting point in the server's hand
 * is looked up here too, by bone name.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>An avatar's hit triggers. A hit state listens to one of them for as long as it lasts.</summary>
public sealed class BodyParts
{
    private readonly List<BodyPartTracker> bodyPartTrackers = [];

    public void ExtractBodyPartTrackersFromObject(Node playerObject) =>
        bodyPartTrackers.AddRange(playerObject.FindAll<BodyPartTracker>());

    // Asked in every step, so it closes over nothing.
    public BodyPartTracker? GetBodyPartTracker(TriggerType bodyPart)
    {
        // When two trackers share a type, the first one extracted wins.
        foreach (var tracker in bodyPartTrackers)
        {
            if (tracker.TriggerType == bodyPart)
                return tracker;
        }

        return null;
    }

    public void SetBodyPartTrackerOnCollisionAction(TriggerType bodyPart, Action<Ball> action) =>
        GetBodyPartTracker(bodyPart)?.onCollisionAction.Register(action);

    public void RemoveOnCollisionActionFromBodyPartTracker(TriggerType bodyPart, Action<Ball> action) =>
        GetBodyPartTracker(bodyPart)?.onCollisionAction.Unregister(action);

    public void EnableTrackerForBodyPart(TriggerType bodyPart)
    {
        // Leaves at most one tracker active; with no tracker of that type, all stay off.
        DisableAllTrackers();
        GetBodyPartTracker(bodyPart)?.Node.Active = true;
    }

    public void DisableAllTrackers() => bodyPartTrackers.ForEach(tracker => tracker.Node.Active = false);

    public void EnableCollider(bool enable, TriggerType bodyPart)
    {
        var tracker = GetBodyPartTracker(bodyPart);
        // Switching off also drops the listeners for balls inside, but not those for balls
        // leaving.
        if (!enable)
            tracker?.onCollisionAction.RemoveAllObservers();
        tracker?.CapsuleCollider.Enabled = enable;
    }
}

/// <summary>Where a ball rests in the server's hand.</summary>
public sealed class BallInHandTracker(Node playerTransform)
{
    private const string Bone = "BallInHandOrigin";

    public Node OriginPoint { get; private set; } = playerTransform.GetNode(Bone);

    public void FindBallInHandOriginPoint(Node playerTransform) => OriginPoint = playerTransform.GetNode(Bone);
}
