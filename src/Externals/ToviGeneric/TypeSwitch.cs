namespace Tovi.Generic;

/// <summary>A switch over a <see cref="Type"/>.</summary>
public static class TypeSwitch
{
    /// <summary>Runs the first case that is a default, or whose target the source is or derives from.</summary>
    public static void Do(Type source, params CaseInfo[] cases)
    {
        var match = cases.FirstOrDefault(candidate => candidate.IsDefault || source.IsAssignableTo(candidate.Target));
        match?.Action?.Invoke(source);
    }

    public static CaseInfo Case<T>(Action action) => new() { Target = typeof(T), Action = _ => action() };

    /// <summary>The action receives the source <see cref="Type"/> itself, so T must be something a type is.</summary>
    public static CaseInfo Case<T>(Action<T> action) =>
        new() { Target = typeof(T), Action = source => action((T)source) };

    public static CaseInfo Default(Action action) => new() { IsDefault = true, Action = _ => action() };

    /// <summary>One case of a switch.</summary>
    public class CaseInfo
    {
        public bool IsDefault { get; set; }

        public Type? Target { get; set; }

        public Action<object>? Action { get; set; }
    }
}
