namespace Workbench.Benchmarks;

/// <summary>
/// 200 cards and three running puppets, seen by a camera that never rests: first on bent ground, then by themselves.
/// </summary>
internal sealed class CardsBenchmark : IBenchmark
{
    public string Name => "cards";

    public void Run(Bench bench) => bench.Beside(() =>
    {
        Transform camera = Meadow.Spawn(cardsInView: 200).Transform;
        Meadow.SpawnHeroes();
        bench.Frames("cards_on_ground", Sway);
        Entity.Find("Ground")!.IsActive = false;
        bench.Frames(Name, Sway);

        void Sway()
        {
            camera.Position = camera.Position.WithX(MathF.Sin((float)Clock.Time));
            World.Current.Step();
        }
    });
}
