using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>Runs a wiping scene, and lends the current hero's character to each of its levels.</summary>
public sealed class EraserLevel : LevelLoader
{
    internal Camera _3dCamera = null!;

    public Entity? BorriEraser { get; set; }

    public Entity? FumlaEraser { get; set; }

    public Entity? VudEraser { get; set; }

    protected override void OnLevelShown(MinigameBase level)
    {
        BorriEraser?.IsActive = false;
        FumlaEraser?.IsActive = false;
        VudEraser?.IsActive = false;

        var eraser = (Eraser)level;
        eraser.Camera3d = _3dCamera;
        eraser.Character = GameMain.CurrentHero switch
        {
            HeroTypes.Fumla => FumlaEraser,
            HeroTypes.Vud => VudEraser,
            _ => BorriEraser,
        };
    }
}
