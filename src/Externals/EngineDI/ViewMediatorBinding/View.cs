namespace EngineDI.ViewMediatorBinding;

/// <summary>What all views share: the factory of their mediators.</summary>
public class View
{
    static View() => GameStatics.OnReset(() => MediatorFactory = null);

    public static IMediatorFactory? MediatorFactory { get; set; }
}

/// <summary>A view with a mediator of type T. Its owner says when it comes into being and when it goes.</summary>
public class View<T> : View
    where T : class
{
    public T? Mediator { get; private set; }

    private static IMediatorFactory Factory =>
        MediatorFactory ?? throw new ContainerException("No mediator factory has been made");

    public virtual void OnCreated() => Mediator = Factory.CreateAndBindMediator(this);

    public virtual void OnDestroyed()
    {
        Factory.UnbindMediator(Mediator, this);
        Mediator = null;
    }
}
