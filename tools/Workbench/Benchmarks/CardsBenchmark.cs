namespace Workbench.Benchmarks;

/// <summary>A landscape of 200 cards and three running puppets, seen by a camera that never rests.</summary>
internal sealed class CardsBenchmark : IBenchmark
{
    public string Name => "cards";

    public void Run(Bench bench)
    {
        Transform camera = Meadow.Spawn(cardsInView: 200).Transform;
        Meadow.SpawnHeroes();
        bench.Frames(Name, () =>
        {
            camera.Position = camera.Position.WithX(MathF.Sin((float)Clock.Time));
            World.Current.Step();
        });
    }
}
