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

        var drawn = list.Batches.ToArray().Select(batch => string.Join(' ', list.Indices
            .Slice(batch.FirstIndex, batch.IndexCount).ToArray().Where((_, at) => at % 6 == 0)
            .Select(index => index / 4)));
        Assert.Equal(batches, string.Join(" | ", drawn));
    }

    private static void AddSquare(DrawList list, float left, float depth)
    {
        var first = list.VertexCount;
        foreach (var (x, y) in new[] { (0f, 0f), (0.2f, 0f), (0.2f, 0.2f), (0f, 0.2f) })
        {
            list.AddVertex(new DrawVertex(new Vector3(left + x, y, 1) * depth, Vector2.Zero, 0, default));
        }

        list.AddTriangle(first, first + 1, first + 2);
        list.AddTriangle(first, first + 2, first + 3);
    }
}
