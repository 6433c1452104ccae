namespace Workbench.Benchmarks;

/// <summary>Some measurements. The <see cref="Registry"/> finds it and runs it in an empty game.</summary>
internal interface IBenchmark
{
    /// <summary>What the names of its figures start with.</summary>
    string Name { get; }

    void Run(Bench bench);
}
