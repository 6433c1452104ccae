/*
 * Maps view classes to mediator classes and resolves the mediators as ordinary services.
 * RegisterMediator must run before a view's OnCreated, which leads to CreateAndBindMediator;
 * OnDestroyed leads to UnbindMediator.
 */
namespace EngineDI.ViewMediatorBinding;

/// <summary>A container that also makes the mediators of views. The one made last is in use.</summary>
public class ViewMediatorContainer : Container, IMediatorFactory
{
    private readonly Dictionary<Type, Type> _mediators = [];

    public ViewMediatorContainer() => View.MediatorFactory = this;

    public virtual T CreateAndBindMediator<T>(View<T> view)
        where T : class
    {
        // The lookup uses the exact runtime class, so a class derived from a registered view needs
        // its own entry.
        if (!_mediators.TryGetValue(view.GetType(), out var mediatorType))
        {
            throw new ContainerException($"Can't find mediator for view type {view.GetType().Name}");
        }

        var mediator = (T)Resolve(mediatorType)!;
        // The view is set and the events are bound before AfterViewBinded, which can therefore
        // rely on both.
        MarkedProperties<ViewAttribute>.Of(mediator).FirstOrDefault()?.Set(mediator, view);
        EventBinder.BindEventHandlers(mediator, view);
        (mediator as IMediator)?.AfterViewBinded(view);
        return mediator;
    }

    public virtual void UnbindMediator<T>(T? mediator, View<T> view)
        where T : class
    {
        EventBinder.UnbindEventHandlers(mediator, view);
        (mediator as IMediator)?.BeforeViewDestroyed();
    }

    public virtual IMediatorFactory RegisterMediator<V, M>()
        where V : View<M>
        where M : class, new()
    {
        _mediators[typeof(V)] = typeof(M);
        // An existing registration of M, such as a singleton, is kept; otherwise each view gets a
        // new mediator.
        if (!IsRegistered<M>())
        {
            RegisterType<M>();
        }

        return this;
    }
}
