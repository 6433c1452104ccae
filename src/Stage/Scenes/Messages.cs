using System.Reflection;

namespace Stage.Scenes;

/// <summary>
/// Calls by name, for callers that cannot know the receiver's type. Each tells whether anyone listened.
/// </summary>
public static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Calls the method of that name on every component of an active entity that has one.</summary>
    public static bool Send(this Entity entity, string methodName, object? argument = null)
    {
        bool wasHeard = false;
        foreach (Component component in entity.IsActiveInWorld ? entity.Components.ToArray() : [])
        {
            wasHeard |= TryDeliver(component, methodName, argument);
        }

        return wasHeard;
    }

    /// <summary>Sends to the entity and then to each of its parents.</summary>
    public static bool SendUp(this Entity entity, string methodName, object? argument = null)
    {
        bool wasHeard = false;
        for (Transform? level = entity.Transform; level is not null; level = level.Parent)
        {
            wasHeard |= level.Entity.Send(methodName, argument);
        }

        return wasHeard;
    }

    internal static bool TryDeliver(Component component, string methodName, object? argument)
    {
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            MethodInfo? method = type.GetMethods(OwnMethods)
                .Where(candidate => candidate.Name == methodName && Accepts(candidate, argument))
                .MaxBy(candidate => candidate.GetParameters().Length);
            if (method is not null)
            {
                object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
                return true;
            }
        }

        return false;
    }

    private static bool Accepts(MethodInfo method, object? argument) => method.GetParameters() switch
    {
        [] => true,
        [var only] => only.ParameterType.IsInstanceOfType(argument),
        _ => false,
    };
}
