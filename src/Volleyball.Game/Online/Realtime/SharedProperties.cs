using System.Diagnostics.CodeAnalysis;

namespace Volleyball.Game.Online;

/// <summary>The properties of a room or a participant. Their one writer reads its own changes back at once.</summary>
public sealed class SharedProperties
{
    private readonly PropertyTable values;

    internal SharedProperties(PropertyTable values) => this.values = values;

    /// <inheritdoc cref="PropertyTable.TryGet"/>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value) => values.TryGet(key, out value);

    public bool IsTrue(string key) => TryGet(key, out bool flag) && flag;

    internal void Apply(PropertyTable changes) => values.Merge(changes);
}
