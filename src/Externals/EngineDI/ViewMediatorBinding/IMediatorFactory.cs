namespace EngineDI.ViewMediatorBinding;

/// <summary>Pairs views with their mediators.</summary>
public interface IMediatorFactory
{
    /// <summary>Makes the view's mediator, hands it the view and subscribes it to the view's events.</summary>
    T CreateAndBindMediator<T>(View<T> view)
        where T : class;

    void UnbindMediator<T>(T? mediator, View<T> view)
        where T : class;

    /// <summary>Says which mediator the views of exactly the class V get.</summary>
    IMediatorFactory RegisterMediator<V, M>()
        where V : View<M>
        where M : class, new();
}
