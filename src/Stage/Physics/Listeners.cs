namespace Stage.Physics;

internal static class Listeners
{
    /// <summary>Tells each listener on an entity while that is active. One that throws is logged.</summary>
    public static void Tell<T>(Entity entity, Collider other, Action<T, Collider> report) where T : class =>
        Tell<T, Collider>(entity, other, report);

    /// <inheritdoc cref="Tell{T}"/>
    public static void Tell<T, TOther>(Entity entity, TOther other, Action<T, TOther> report) where T : class
    {
        for (int index = 0; index < entity.Components.Count && entity.IsActiveInWorld; index++)
        {
            try
            {
                if (entity.Components[index] is T listener)
                {
                    report(listener, other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
