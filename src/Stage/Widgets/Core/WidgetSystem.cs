namespace Stage.Widgets;

/// <summary>Gives every root its touches before the ticks of a frame, and its layout after them.</summary>
internal sealed class WidgetSystem : IFrameSystem
{
    private readonly List<WidgetRoot> _roots = [];

    public WidgetSystem() => Router = new TouchRouter(_roots);

    public static WidgetSystem Current => World.Current.Service<WidgetSystem>();

    public TouchRouter Router { get; }

    /// <summary>A widget has appeared that no layout has seen yet.</summary>
    public bool HasNewcomers { get; set; }

    public void Add(WidgetRoot root) => _roots.Add(root);

    public void Remove(WidgetRoot root) => _roots.Remove(root);

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            Router.Route();
        }
        else if (phase == FramePhase.Layout || (phase == FramePhase.End && HasNewcomers))
        {
            Arrange();
        }
    }

    private void Arrange()
    {
        HasNewcomers = false;
        for (int index = 0; index < _roots.Count; index++)
        {
            _roots[index].Arrange();
        }
    }
}
