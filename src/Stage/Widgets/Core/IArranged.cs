namespace Stage.Widgets;

/// <summary>A component that has a say in each frame's layout, around the widgets of its own entity.</summary>
internal interface IArranged
{
    void BeforeWidgets(ref WidgetScope scope)
    {
    }

    void AfterWidgets(ref WidgetScope scope)
    {
    }
}
