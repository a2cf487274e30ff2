namespace Linchpin.Engine.Content;

/// <summary>
/// Calls that content wires up: <c>[popup.Close, door.SetActive(false), after 1.5 root.Ring]</c>. They are resolved
/// when the file loads. Code can add its own.
/// </summary>
public class EventList
{
    readonly List<Action<object?>> calls = [];

    public bool IsEmpty => calls.Count == 0;

    public void Add(Action call) => calls.Add(_ => call());

    public void Clear() => calls.Clear();

    public void Invoke() => Raise(null);

    internal void Add(Action<object?> call) => calls.Add(call);

    private protected void Raise(object? value)
    {
        for (int i = 0; i < calls.Count; i++)
            Log.Guard(value, calls[i]);
    }
}

/// <summary>
/// An event list that hands a value to each operation that is written without arguments and takes one.
/// </summary>
public class EventList<T> : EventList
{
    public void Add(Action<T> call) => base.Add(value => call((T)value!));

    public void Invoke(T value) => Raise(value);
}
