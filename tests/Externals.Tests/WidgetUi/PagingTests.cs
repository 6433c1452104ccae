/*
 * Checks how a PagingCentreOnChild brings the children of a scroll view to rest, by drags, swipes
 * and direct calls. The tests set options on the shared _paging first and then call PutRow, which
 * places it with its children in a view 600 wide. Cells are 200 wide and the row starts centred,
 * so one page is an offset of 200. Results are read from the centred child, the view's offset or
 * the cached list of children.
 */
using Stage.Widgets;
using WidgetUi;
using static Support.WidgetDesk;
using static WidgetUi.PagingCentreOnChild;

namespace Externals.Tests.Widgets;

public sealed class PagingTests : IDisposable
{
    private readonly WidgetDesk _desk = new();
    private readonly PagingCentreOnChild _paging = new();
    private readonly ScrollView _view = new() { Size = new(600, 200) };

    public void Dispose() => _desk.Dispose();

    /// <summary>
    /// Four cells centred on 0 have their gaps at -200, 0 and 200. A drag of -130 is past the half
    /// of 100 and goes on to -200, -60 falls back to 0, and 500 stops at the last gap. Between two
    /// children the notice carries null.
    /// </summary>
    [Theory]
    [InlineData(4, -130, null, -200)]
    [InlineData(4, -60, null, 0)]
    [InlineData(4, 500, null, 200)]
    [InlineData(5, -130, "Item3", -200)]
    public void After_a_drag_an_even_row_rests_between_two_children_and_an_odd_one_on_one(
        int count, float drag, string? centred, float offset)
    {
        _paging._centerBetweenIfEven = true;
        PutRow(count);
        List<string?> heard = [];
        _paging.Centred = child => heard.Add(child?.Name);

        _desk.Drag(0, drag);
        _desk.World.StepSeconds(2);

        Assert.Equal([centred], heard);
        Assert.Equal(offset, _view.Offset.X, 0.01);
    }

    /// <summary>
    /// Forty exactly is not enough, so the middle child of five stays. A swipe of -250 is longer
    /// than a cell and still turns only one page.
    /// </summary>
    [Theory]
    [InlineData(40, "Item2")]
    [InlineData(41, "Item1")]
    [InlineData(-250, "Item3")]
    public void A_swipe_longer_than_forty_turns_one_page(float length, string centred)
    {
        PutRow(5);
        var swipe = new UIScrollOnSwipe { CenterOnChild = _paging };
        // The swipe area lies on a panel of its own with a higher depth, so that it gets the drag
        // instead of the row beneath.
        _desk.Put(new Panel { Depth = 1, Size = new(600, 200) }, new TouchArea(), swipe);

        _desk.Drag(0, length);

        Assert.Equal(centred, _paging.CentredObject?.Name);
    }

    [Theory]
    [InlineData(false, "Item2")]
    [InlineData(true, "Item0")]
    public void Paging_past_the_end_goes_on_only_in_a_wrapping_row(bool wraps, string centred)
    {
        _desk.Put(_view, Row(3, wraps ? new WrapContent(200) : new GridLayout(200, 200), _paging));
        _paging.CenterOnChild(2, immediately: true);
        // The row must be at rest before its offset is read, since the test measures only the
        // movement that follows.
        _desk.World.StepSeconds(2);
        float before = _view.Offset.X;

        _paging.CenterOnNearby(Side.Right);
        _desk.World.StepSeconds(2);

        Assert.Equal(centred, _paging.CentredObject?.Name);
        // The wrapping row moves on by one cell to reach Item0; going back over the row would give
        // +400.
        Assert.Equal(wraps ? -200 : 0, _view.Offset.X - before, 0.01);
    }

    /// <summary>
    /// Four children rest on a gap, with Item1 and Item2 equally near. Item1 is taken as the start,
    /// so one page to the right is Item2. An empty row leaves nothing centred and throws nothing.
    /// </summary>
    [Theory]
    [InlineData(4, "Item2")]
    [InlineData(0, null)]
    public void With_nothing_centred_paging_starts_from_the_closest_child_if_there_is_one(int count, string? centred)
    {
        _paging._centerBetweenIfEven = true;
        PutRow(count);

        _paging.CenterOnNearby(Side.Right);

        Assert.Equal(centred, _paging.CentredObject?.Name);
    }

    [Fact]
    public void The_children_are_listed_again_when_their_number_changes_and_not_when_one_is_hidden()
    {
        _paging.onCustomSort = (a, b) => string.CompareOrdinal(b.Name, a.Name);
        PutRow(3);
        _paging.Transform.Children[0].Entity.IsActive = false;
        _paging.Recentre();
        // The number of children is still three, so the list is kept and the hidden Item0 stays in
        // it.
        Assert.Equal(["Item2", "Item1", "Item0"], _paging.CachedChildren!.Select(child => child.Name));

        // Item2 goes at once, before the next call counts. The new list leaves out the hidden
        // Item0 too, so only Item1 remains.
        _paging.Transform.Children[2].Entity.DestroyNow();
        _paging.Recentre();
        Assert.Equal(["Item1"], _paging.CachedChildren!.Select(child => child.Name));
    }

    [Fact]
    public void An_upright_view_and_an_unknown_side_are_refused()
    {
        PutRow(2);
        _view.MovesVertically = true;

        Assert.Throws<InvalidOperationException>(() => _paging.CenterBetween(null, null, Vector3.Zero));
        // The view is still upright here, yet the exception expected is the one about the side.
        Assert.Throws<ArgumentOutOfRangeException>("side", () => _paging.CenterOnNearby((Side)2));
    }

    private void PutRow(int count) => _desk.Put(_view, Row(count, _paging, new GridLayout(200, 200)));
}
