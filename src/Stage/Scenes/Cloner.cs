/*
 * Copies an entity tree or a single object in two steps: a shallow copy, then Rewire, which maps
 * or resets the fields that the type's ClonePlan lists. CopyHierarchy makes all the twins before
 * it rewires any, so that a reference to a component further down the tree finds its counterpart.
 * CopyObject does both steps at once, and Map calls it again for nested objects. They share
 * _copies, so a second copy made through the same cloner would hand back objects of the first.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stage.Scenes;

/// <summary>
/// Makes one deep copy. Collections and the game's own plain objects are copied. References and delegates that
/// point inside the original point inside the copy, and those that point outside are kept. Anything
/// <see cref="IShared"/> is shared. Events and <see cref="NotClonedAttribute"/> members start afresh.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// From original to copy, by identity: two equal but separate lists stay separate, and one list
    /// held in two fields stays one.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public Entity CopyHierarchy(Entity original)
    {
        List<Component> components = [];
        Entity copy = CopyEntity(original, components);
        components.ForEach(Rewire);
        return copy;
    }

    /// <summary>
    /// Copies even an IShared original, since only Map spares those; Cloning.Copy relies on this
    /// for assets.
    /// </summary>
    public object CopyObject(object original)
    {
        object copy = ShallowCopy(original);
        // Entered before rewiring, so that an object that leads back to itself finds this copy
        // instead of recursing without end.
        _copies[original] = copy;
        Rewire(copy);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private Entity CopyEntity(Entity original, List<Component> components)
    {
        var copy =
            new Entity(original.Name) { Layer = original.Layer, Tag = original.Tag, IsActive = original.IsActive };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        foreach (Component component in original.Components)
        {
            Component twin = component.UnbornCopy();
            // Cloning.Clone finds a component's counterpart by its index, so the twins are adopted
            // in the original's order.
            copy.Adopt(twin);
            _copies[component] = twin;
            components.Add(twin);
        }

        foreach (Transform child in original.Transform.Children)
        {
            CopyEntity(child.Entity, components).Transform.SetParent(copy.Transform, keepWorld: false);
        }

        return copy;
    }

    /// <summary>Turns a shallow copy into a deep one.</summary>
    private void Rewire(object copy)
    {
        ClonePlan plan = ClonePlan.Of(copy.GetType());
        foreach (FieldInfo field in plan.DeepFields)
        {
            object? value = field.GetValue(copy);
            // A struct that needs mapping comes back in a new box and is written back; an
            // unchanged reference skips the write.
            if (Map(value) is var mapped && !ReferenceEquals(mapped, value))
            {
                field.SetValue(copy, mapped);
            }
        }

        object? blank = plan.FreshFields.Length > 0 ? plan.MakeBlank() : null;
        foreach (FieldInfo field in plan.FreshFields)
        {
            field.SetValue(copy, field.GetValue(blank));
        }
    }

    private object? Map(object? value)
    {
        if (value is null or string or IShared)
        {
            return value;
        }

        // The lookup comes first: a StageObject found there lies inside the original and gives way
        // to its twin, while one not found lies outside and is kept.
        return _copies.GetValueOrDefault(value) ?? value switch
        {
            StageObject => value,
            RoutineHandle => null,
            Delegate callback => Retarget(callback),
            Array array => _copies[value] = CopyArray(array),
            _ => ClonePlan.Of(value.GetType()).Kind switch
            {
                CloneKind.Fields => CopyObject(value),
                CloneKind.Collection => _copies[value] = CopyCollection((IEnumerable)value),
                _ => value,
            },
        };
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // An int[] is finished once cloned, while a Binding[] needs each item mapped. Arrays of
        // higher rank keep their items as they are.
        if (copy.Rank == 1 && ClonePlan.NeedsMapping(copy.GetType().GetElementType()!))
        {
            for (int index = 0; index < copy.Length; index++)
            {
                copy.SetValue(Map(copy.GetValue(index)), index);
            }
        }

        return copy;
    }

    /// <summary>Every standard collection can be constructed from an array of its items.</summary>
    private object CopyCollection(IEnumerable original)
    {
        Type type = original.GetType();
        var items = new ArrayList();
        foreach (object? item in original)
        {
            items.Add(Map(item));
        }

        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
        {
            // A stack lists its newest item first but is filled oldest first: after pushes of 1, 2
            // and 3 it reads 3, 2, 1, which has to be turned round.
            items.Reverse();
        }

        ClonePlan plan = ClonePlan.Of(type);
        Array array = items.ToArray(plan.ItemType!);
        return plan.Comparer is null
            ? Activator.CreateInstance(type, [array])!
            : Activator.CreateInstance(type, array, plan.Comparer.GetValue(original))!;
    }

    private Delegate? Retarget(Delegate callback)
    {
        if (!callback.HasSingleTarget)
        {
            return Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]);
        }

        // A static method has no target and stays as it is. A closure is copied only if it
        // captures part of the original; CopyObject records it, so lambdas that shared one closure
        // share its copy.
        object? target = callback.Target is { } old
            ? _copies.GetValueOrDefault(old) ?? (CapturesInside(old) ? CopyObject(old) : null)
            : null;
        return target is null ? callback : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    /// <summary>Whether this is the closure of a lambda that holds on to a part of the original.</summary>
    private bool CapturesInside(object target) =>
        target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && ClonePlan.Of(target.GetType()).DeepFields.Any(field =>
            field.GetValue(target) is { } captured && (_copies.ContainsKey(captured) || CapturesInside(captured)));
}
