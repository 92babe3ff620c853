using System.Diagnostics.CodeAnalysis;

namespace Volleyball.Engine.Objects;

/// <summary>A node or component: references to it outlive it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A destroyed object counts as nothing, also behind an interface.</summary>
public static class Lifetime
{
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing) where T : class =>
        thing is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>The object, or null once it is destroyed: <c>panel.IfAlive()?.Hide()</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class => thing.IsAlive() ? thing : null;
}
