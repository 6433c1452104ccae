namespace Stage.Scenes;

/// <summary>Bindings that run in order. A binding may change or empty the list while it runs.</summary>
public sealed class BindingList : IEnumerable<Binding>
{
    // Replaced and never changed, so that a run can walk it without taking a copy.
    private Binding[] _bindings = [];

    public int Count => _bindings.Length;

    public void Add(Binding binding) => _bindings = [.. _bindings, binding];

    public void Add(Action method) => Add(new Binding(method));

    public void Add<T>(Action<T> method, T argument) => Add(Binding.To(method, argument));

    /// <summary>Adds the method unless the list calls it already.</summary>
    public void AddIfMissing(Action method, bool isOneShot = false)
    {
        if (!Contains(method))
        {
            Add(new Binding(method) { IsOneShot = isOneShot });
        }
    }

    /// <summary>Replaces the whole list by one method.</summary>
    public void Set(Action method) => _bindings = [new Binding(method)];

    public bool Contains(Action method) => Array.Exists(_bindings, binding => binding.Calls(method));

    public void Remove(Action method) => _bindings = Array.FindAll(_bindings, binding => !binding.Calls(method));

    public void Remove(Binding binding) => _bindings = Array.FindAll(_bindings, other => other != binding);

    public void Clear() => _bindings = [];

    /// <summary>Skips bindings whose target is destroyed. One that throws is logged and the rest still run.</summary>
    public void Run()
    {
        foreach (Binding binding in _bindings)
        {
            if (binding.IsTargetGone || Array.IndexOf(_bindings, binding) < 0)
            {
                continue;
            }

            if (binding.IsOneShot)
            {
                Remove(binding);
            }

            try
            {
                binding.Run();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public IEnumerator<Binding> GetEnumerator() => _bindings.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
