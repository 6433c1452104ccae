namespace EngineDI.ViewMediatorBinding;

/// <summary>A mediator that wants to know when its view comes and goes.</summary>
public interface IMediator
{
    void AfterViewBinded<T>(T view);

    void BeforeViewDestroyed();
}
