namespace Volleyball.Game.Core;

/// <summary>
/// The base of every manager: found in the scene or created at its first use, then alive for the whole run.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>
    /// The one manager of this type. Once one has been destroyed, which happens only while the game quits, this is
    /// null: disable and destroy hooks use <see cref="instanceIfAlive"/>.
    /// </summary>
    public static T instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{TypeName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            lock (_lock)
                return _instance.IfAlive() ?? (_instance = FindOrCreate());
        }
    }

    /// <summary>As <see cref="instance"/>, but quietly null while the game quits and the manager is gone.</summary>
    public static T? instanceIfAlive => applicationIsQuitting || App.IsQuitting ? _instance.IfAlive() : instance;

    private static string TypeName => typeof(T).FullName!.Replace("Volleyball.Game.", "");

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        switch (Scene.FindAll<T>())
        {
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Node.Name}");
                return only;
            case [var first, ..]:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return first;
            default:
                var node = Scene.Spawn(new Node($"(singleton) {TypeName}").KeepAcrossScenes());
                var created = node.Add(new T());
                Log.Info($"[Singleton] {TypeName} was created on '{node.Name}' and is kept across scene changes.");
                return created;
        }
    }
}
