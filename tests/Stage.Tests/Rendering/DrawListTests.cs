/*
 * Feeds a DrawList with squares and rectangles and reads back how it batched, cut or dropped them.
 * A test resets the list, picks a state with Use, adds vertices and triangles, and only then reads
 * Batches, Indices and Vertices. Positions run from -1 to 1 across the screen with a third
 * coordinate of 1, except for squares put behind the viewer. Since the whole screen has an area of
 * 4, summing triangle areas per batch shows what was hidden without fixing how the triangles are
 * cut.
 */
using Stage.Rendering;

namespace Stage.Tests.Rendering;

public sealed class DrawListTests
{
    private static readonly DrawState Leaves = new() { IsOpaque = true };
    private static readonly DrawState Petals = new() { IsEven = true };

    /// <summary>
    /// Three squares in turn, of the states and at the places given (left edges, from -1 to 1 across the screen), and
    /// how the list batches them: the squares of each batch, in drawing order.
    /// </summary>
    [Theory]
    [InlineData("leaves -0.9, petals 0.5, leaves -0.8", "0 2 | 1")]
    [InlineData("leaves -0.9, petals -0.85, leaves -0.8", "0 | 1 | 2")]
    [InlineData("leaves -0.9, petals 0.5, petals 0.5", "0 | 1 2")]
    [InlineData("leaves -0.9, behind 0.5, leaves -0.8", "0 | 1 | 2")]
    public void A_triangle_joins_an_earlier_batch_only_past_what_it_does_not_overlap(string squares, string batches)
    {
        var list = new DrawList();
        list.Reset(100, 100, Color.White);
        foreach (var square in squares.Split(", "))
        {
            var (state, left) = (square.Split(' ')[0], float.Parse(square.Split(' ')[1]));
            list.Use(state == "leaves" ? Leaves : Petals);
            AddSquare(list, left, depth: state == "behind" ? -1 : 1);
        }

        // A square has four vertices and six indices, so each sixth index is the first corner of a
        // square, and dividing it by 4 gives the square's number: 8 is square 2.
        var drawn = list.Batches.ToArray().Select(batch => string.Join(' ', list.Indices
            .Slice(batch.FirstIndex, batch.IndexCount).ToArray().Where((_, at) => at % 6 == 0)
            .Select(index => index / 4)));
        Assert.Equal(batches, string.Join(" | ", drawn));
    }

    [Fact]
    public void What_a_later_opaque_window_covers_is_left_out_and_what_it_half_covers_is_cut_down_to_what_shows()
    {
        var list = new DrawList();
        list.Reset(100, 100, Color.White);
        list.Use(Petals);
        // Covers the screen, so the window leaves 4 - 1 = 3 of it to be seen.
        AddRect(list, new(-1, -1), new(1, 1));
        // Lies wholly behind the window and shares the backdrop's state, so any piece left of it
        // would push that batch's area above 3.
        AddRect(list, new(-0.3f, -0.3f), new(0, 0));
        list.Use(Leaves);
        AddRect(list, new(-0.5f, -0.5f), new(0.5f, 0.5f));
        list.Use(Petals);
        AddRect(list, new(-0.1f, -0.1f), new(0.1f, 0.1f));

        var vertices = list.Vertices.ToArray();
        var drawn = list.Batches.ToArray().Select(batch => list.Indices.Slice(batch.FirstIndex, batch.IndexCount)
            .ToArray().Chunk(3).Select(triangle => triangle.Select(index => vertices[index]).ToArray()).ToArray())
            .ToArray();

        Assert.Equal(3, drawn.Length);
        var (backdrop, window, later) = (drawn[0], drawn[1], drawn[2]);
        Assert.Equal(3, backdrop.Sum(AreaOf), precision: 4);
        // The sum alone could hide an error in where the cuts fall, so no triangle may lie inside
        // the window either.
        Assert.DoesNotContain(backdrop, triangle => triangle.All(corner => Math.Abs(corner.Position.X) < 0.5f
            && Math.Abs(corner.Position.Y) < 0.5f));
        // Corners made by cutting need a texture coordinate that fits their new place, or the
        // picture would shift: at x = -0.5 it must be 0.25.
        Assert.All(backdrop.SelectMany(triangle => triangle), corner =>
            Assert.Equal((corner.Position.X + 1) / 2, corner.Uv.X, precision: 5));
        Assert.Equal(1, window.Sum(AreaOf), precision: 4);
        // Drawn after the window, so it stays whole: 0.2 * 0.2 = 0.04.
        Assert.Equal(0.04f, later.Sum(AreaOf), precision: 4);
    }

    [Fact]
    public void A_list_read_before_it_is_finished_is_laid_out_afresh_with_what_came_after()
    {
        var list = new DrawList();
        list.Reset(100, 100, Color.White);
        list.Use(Petals);
        AddRect(list, new(-1, -1), new(1, 1));
        list.Use(Leaves);
        AddRect(list, new(-0.5f, -0.5f), new(0.5f, 0.5f));
        // Reading the length makes the list lay itself out while it is still being filled, which
        // is the case under test.
        var firstLook = list.Indices.Length;
        list.Use(Petals);
        AddRect(list, new(0.6f, 0.6f), new(0.9f, 0.9f));

        var vertices = list.Vertices.ToArray();
        var indices = list.Indices.ToArray();
        // The late rectangle lies clear of the window and adds just its own two triangles.
        Assert.Equal(firstLook + 6, indices.Length);
        Assert.All(indices, index => Assert.InRange(index, 0, vertices.Length - 1));
        // The backdrop shows 3 and the window 1, and the late rectangle adds 0.3 * 0.3 = 0.09.
        Assert.Equal(4 + 0.09f, indices.Chunk(3).Sum(triangle => AreaOf([.. triangle.Select(at => vertices[at])])), 4);
    }

    /// <summary>A square and then a window over it, of which the square should be seen whole.</summary>
    [Theory]
    [InlineData("see-through")]
    [InlineData("masked")]
    [InlineData("small")]
    [InlineData("clipped away")]
    [InlineData("drawn first")]
    public void A_window_hides_nothing_unless_it_is_opaque_large_in_sight_and_later(string window)
    {
        var list = new DrawList();
        list.Reset(100, 100, Color.White);
        var state = window switch
        {
            "see-through" => new DrawState(),
            "masked" => Leaves with { Mask = new DeviceImage(1, 1) },
            "clipped away" => Leaves with { Clip = new PixelArea(0, 0, 100, 0) },
            _ => Leaves,
        };
        // Even the small window, 0.3 across, fully covers the square, which is 0.2 across, so it
        // is its size that keeps it from hiding anything.
        var size = window == "small" ? 0.15f : 0.9f;
        var isFirst = window == "drawn first";
        for (var turn = 0; turn < 2; turn++)
        {
            // Reads as (turn == 0) == isFirst, which is true on the window's turn: the first if
            // isFirst, otherwise the second.
            list.Use(turn == 0 == isFirst ? state : Petals);
            AddRect(list, new(turn == 0 == isFirst ? -size : -0.1f), new(turn == 0 == isFirst ? size : 0.1f));
        }

        var indices = list.Indices.ToArray();
        // Two rectangles of six indices each: nothing was dropped and nothing was cut into more
        // pieces.
        Assert.Equal(12, indices.Length);
        Assert.Equal(0.04f, list.Batches.ToArray().Where(batch => batch.State == Petals).Sum(batch =>
            indices[batch.FirstIndex..(batch.FirstIndex + batch.IndexCount)].Chunk(3)
                .Sum(triangle => AreaOf([.. triangle.Select(index => list.Vertices[index])]))), precision: 4);
    }

    /// <summary>An upright rectangle as the painter makes one, its picture stretched over it from corner to corner.</summary>
    private static void AddRect(DrawList list, Vector2 low, Vector2 high)
    {
        foreach (var (x, y) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            var at = new Vector2(x == 0 ? low.X : high.X, y == 0 ? low.Y : high.Y);
            // The texture coordinate comes from the place on the screen, -1 giving 0 and 1 giving
            // 1, so a check can work it out from the position of any corner.
            list.AddVertex(new DrawVertex(new Vector3(at, 1), (at + Vector2.One) / 2, 0, default));
        }

        // Needs the four corners row by row, the low row first, as the loop above adds them.
        list.JoinGrid(1, 1);
    }

    private static float AreaOf(DrawVertex[] triangle)
    {
        var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
        // Half the cross product of two sides, taken as positive so that the winding doesn't
        // matter. It uses X and Y undivided, which is right only while the third coordinate is 1.
        return Math.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
    }

    private static void AddSquare(DrawList list, float left, float depth)
    {
        var first = list.VertexCount;
        foreach (var (x, y) in new[] { (0f, 0f), (0.2f, 0f), (0.2f, 0.2f), (0f, 0.2f) })
        {
            // Depth scales all three coordinates, so at -1 the division by the third would give
            // the same place on the screen although the square is behind the viewer. The list must
            // then treat it as in the way.
            list.AddVertex(new DrawVertex(new Vector3(left + x, y, 1) * depth, Vector2.Zero, 0, default));
        }

        // The corners go round the square, so both triangles share the diagonal from the first to
        // the third.
        list.AddTriangle(first, first + 1, first + 2);
        list.AddTriangle(first, first + 2, first + 3);
    }
}
