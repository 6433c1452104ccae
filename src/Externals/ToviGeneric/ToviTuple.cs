namespace Tovi.Generic;

/// <summary>Makes pairs and triples without naming their types.</summary>
public static class ToviTuple
{
    public static ToviTuple<T1, T2> New<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static ToviTuple<T1, T2, T3> New<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);
}

/// <summary>A read-only pair, compared by identity.</summary>
public class ToviTuple<T1, T2>(T1 item1, T2 item2)
{
    public ToviTuple()
        : this(default!, default!)
    {
    }

    public T1 First { get; } = item1;

    public T2 Second { get; } = item2;
}

/// <summary>A read-only triple, compared by identity.</summary>
public class ToviTuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3)
{
    public ToviTuple()
        : this(default!, default!, default!)
    {
    }

    public T1 First { get; } = item1;

    public T2 Second { get; } = item2;

    public T3 Third { get; } = item3;
}
