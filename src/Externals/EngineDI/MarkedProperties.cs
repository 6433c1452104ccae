/*
 * Finds by reflection the properties of an object's class that carry a given mark, and keeps the
 * result per class. Of looks up the runtime class, Find fills the cache on a miss, and callers
 * write values through MarkedProperty.Set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace EngineDI;

/// <summary>The public settable instance properties that carry a mark, inherited ones included.</summary>
internal static class MarkedProperties<TMark>
    where TMark : Attribute
{
    /// <summary>
    /// A static field of a generic class exists once per TMark, so different marks never share
    /// entries.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, MarkedProperty[]> ByClass = new();

    public static MarkedProperty[] Of(object owner) => ByClass.GetOrAdd(owner.GetType(), Find);

    private static MarkedProperty[] Find(Type type) =>
    [
        .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
           let mark = property.GetCustomAttribute<TMark>(inherit: true)
           where mark is not null
           let setter = SetterOf(property)
           where setter is not null
           select new MarkedProperty(property.Name, property.PropertyType, mark, setter),
    ];

    // A private setter shows only through the class that declares it.
    private static MethodInfo? SetterOf(PropertyInfo property) =>
        property.SetMethod ?? property.DeclaringType?.GetProperty(property.Name, property.PropertyType)?.SetMethod;

    internal sealed record MarkedProperty(string Name, Type Type, TMark Mark, MethodInfo Setter)
    {
        /// <summary>
        /// Without DoNotWrapExceptions, an error thrown by a setter would arrive inside a
        /// TargetInvocationException.
        /// </summary>
        public void Set(object owner, object? value) =>
            Setter.Invoke(owner, BindingFlags.DoNotWrapExceptions, binder: null, [value], culture: null);
    }
}
