namespace Volleyball.Game.Observable;

/// <summary>What all subjects share, whatever they carry.</summary>
public interface ISubject
{
    void RemoveAllObservers();
}

/// <summary>
/// A list of callbacks that are called from the newest to the oldest and may change the list meanwhile.
/// </summary>
public abstract class SubjectBase<TCallback> : ISubject where TCallback : Delegate
{
    // Replaced instead of changed, so that a walk keeps its own list without copying one.
    private TCallback[] _observers = [];

    /// <summary>Does nothing when the same method of the same object is registered already.</summary>
    public void Register(TCallback? callback)
    {
        if (callback is not null && !IsRegistered(callback))
            _observers = [.. _observers, callback];
    }

    public void Unregister(TCallback? callback)
    {
        // Register keeps each callback once, and unregistering one that is not there is common.
        var index = callback is null ? -1 : Array.IndexOf(_observers, callback);
        if (index >= 0)
            _observers = [.. _observers.AsSpan(0, index), .. _observers.AsSpan(index + 1)];
    }

    public void RemoveAllObservers() => _observers = [];

    private protected void Rise<TValues>(TValues values, Action<TCallback, TValues> call)
    {
        var walked = _observers;
        for (var i = walked.Length - 1; i >= 0; i--)
        {
            if (walked[i].Target is IDestroyable { IsDestroyed: true })
                Unregister(walked[i]);
            else if (walked == _observers || IsRegistered(walked[i]))
                call(walked[i], values);
        }
    }

    private bool IsRegistered(TCallback callback) => Array.IndexOf(_observers, callback) >= 0;
}

public sealed class Subject : SubjectBase<Action>
{
    public void Rise() => Rise(0, static (callback, _) => callback());
}

public sealed class Subject<T> : SubjectBase<Action<T>>
{
    public void Rise(T value) => Rise(value, static (callback, value) => callback(value));
}

public sealed class Subject<T1, T2> : SubjectBase<Action<T1, T2>>
{
    public void Rise(T1 value1, T2 value2) =>
        Rise((value1, value2), static (callback, values) => callback(values.value1, values.value2));
}

public sealed class Subject<T1, T2, T3> : SubjectBase<Action<T1, T2, T3>>
{
    public void Rise(T1 value1, T2 value2, T3 value3) => Rise(
        (value1, value2, value3), static (callback, values) => callback(values.value1, values.value2, values.value3));
}
