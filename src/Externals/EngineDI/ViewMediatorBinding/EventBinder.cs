/*
 * Pairs marked methods with events by name through reflection, and adds or removes the handlers.
 * Binding and unbinding both walk Subscriptions, so they reach the same events for the same two
 * objects. Unbinding does not rebuild the delegates but reads the event's current ones from its
 * backing field through GetSubscribedDelegate.
 */
using System.Reflection;

namespace EngineDI.ViewMediatorBinding;

/// <summary>Connects a subscriber's <see cref="SubscribeAttribute"/> methods to a publisher's events.</summary>
public static class EventBinder
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    public static void BindEventHandlers(object subscriber, object publisher)
    {
        foreach (var (method, eventInfo) in Subscriptions(subscriber, publisher))
        {
            // CreateDelegate throws when the method's signature does not fit the event.
            eventInfo.AddEventHandler(publisher, method.CreateDelegate(eventInfo.EventHandlerType!, subscriber));
        }
    }

    /// <summary>Leaves the subscriber's events without any handler, also those that others added.</summary>
    public static void UnbindEventHandlers(object? subscriber, object? publisher)
    {
        if (subscriber is null || publisher is null)
        {
            return;
        }

        foreach (var (_, eventInfo) in Subscriptions(subscriber, publisher))
        {
            Log.Info("Getting subscribed delegate");
            // Removing the whole handler list empties the event. A second mark for the same event
            // then finds null, and removing null changes nothing.
            eventInfo.RemoveEventHandler(publisher, GetSubscribedDelegate(publisher, eventInfo));
        }
    }

    /// <summary>The event's handlers; null when it has none, or keeps them in no field of its own name.</summary>
    public static Delegate? GetSubscribedDelegate(object? target, EventInfo eventInfo)
    {
        if (target is null)
        {
            Log.Info("target = null");
            throw new ArgumentNullException(nameof(target));
        }

        Log.Info($"Target: {target}");
        // Reflection on a derived class does not return private fields of its bases, so each class
        // up the chain is asked in turn.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(eventInfo.Name, PublicInstance | BindingFlags.NonPublic) is { } field)
            {
                return field.GetValue(target) as Delegate;
            }
        }

        return null;
    }

    /// <summary>
    /// The query is lazy: an unknown event name throws only when its turn comes, after earlier
    /// pairs were handled.
    /// </summary>
    private static IEnumerable<(MethodInfo, EventInfo)> Subscriptions(object subscriber, object publisher) =>
        from method in subscriber.GetType().GetMethods(PublicInstance)
        from mark in method.GetCustomAttributes<SubscribeAttribute>()
        select (method, FindEvent(publisher.GetType(), mark.Name));

    private static EventInfo FindEvent(Type type, string name) =>
        type.GetEvent(name) ?? throw new ContainerException($"Can't find event \"{name}\" in type \"{type.Name}\"");
}
