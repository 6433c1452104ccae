using System.Globalization;
using EngineDI;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Animation;
using Tovi.Mossle.Config;

namespace Tovi.Mossle;

/// <summary>A picture under a cover, which the child rubs away cell by cell while the hero sweeps along.</summary>
public sealed class Eraser : MinigameBase
{
    /// <summary>The animator's bool that is set while the hero is not sweeping.</summary>
    public const string IdleFlag = "IsIdle";

    /// <summary>The mark left on a cleaned cell. Half its size keeps the finger from the cover's edges.</summary>
    internal SpriteWidget _eraserTemplate = null!;

    internal Entity? _eraseEffectTemplate;
    internal AlphaTweener _drawAreaAlpha = null!;
    internal SpriteWidget _dustSprite = null!;

    /// <summary>The share of all cells that must be clean.</summary>
    internal float _completeValueNorm = 0.8f;

    internal int _rowsCount = 3;
    internal int _columnsCount = 3;

    /// <summary>How many seconds the hero sweeps on after the finger has gone.</summary>
    internal float _animationStopDelay = 0.2f;

    private const string DelayTable = "Config/Generated/ErasingAnimationDelay.csv";

    private Entity? _effectCopy;
    private ParticleEmitter? _eraseEffect;
    private Animator? _animator;
    private Bounds _dustBounds;
    private bool _isStopScheduled;
    private int? _fingerId;
    private bool _isFingerOnInterface;

    static Eraser() => GameStatics.OnReset(() => ConfigFileName = DelayTable);

    /// <summary>The delay table: a header line, then "kind; Borri; Fumla; Vud" in seconds.</summary>
    public static string ConfigFileName { get; set; } = DelayTable;

    [Dependency]
    public Tovi.UserInput.IInputController InputController { get; set; } = null!;

    /// <summary>True for each cell that is still covered, column by column from the bottom left.</summary>
    public bool[] Grid { get; set; } = new bool[4];

    /// <summary>The margin, in world units, between the cover's edges and the cells that get the marks.</summary>
    public Vector2 ErazeSpriteSize { get; set; } = Vector2.One;

    public Camera Camera3d { get; set; } = null!;

    public Entity? Character { get; set; }

    public Bounds DustBounds => _dustBounds;

    public int RowsCount => _rowsCount;

    public int ColumnsCount => _columnsCount;

    /// <summary>Takes the current hero's delay from this kind's line, if there is one that can be read.</summary>
    public void LoadAnimationSopDelay()
    {
        string[]? fields = (Resources.Text(ConfigFileName) ?? "").Split('\n').Skip(1)
            .Select(line => line.SplitAndTrimLine())
            .FirstOrDefault(line => line.FirstOrDefault() == _miniGame.ToString());
        string? field = fields?.ElementAtOrDefault(1 + (int)GameMain.CurrentHero);
        if (float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            && float.IsFinite(seconds))
        {
            _animationStopDelay = seconds;
        }
    }

    public void CancelAnimation() => _animator?.SetBool(IdleFlag, true);

    public void Finished()
    {
        IsEnabled = false;
        StopSweeping();
        Character?.GetInChildren<BaseAnimationController>()?.Disable();
        MossleConfig.ActivedMiniGame(_miniGame, false);
        UiController.HideBackButton();
        _drawAreaAlpha.PlayForward();
        Done();
    }

    protected override void Begin()
    {
        MinigameName = "Eraser";
        base.Begin();
        LoadAnimationSopDelay();
        Character?.IsActive = true;
        Log.Info($"asdss {Character is null}");
        if (Character is null)
        {
            return;
        }

        // The character serves every level of a visit, and a finished one leaves it silent.
        Character.GetInChildren<BaseAnimationController>()?.Enable();
        _animator = Character.GetInChildren<Animator>();
        _effectCopy = _eraseEffectTemplate is null ? null : Character.AddChild(_eraseEffectTemplate);
        _eraseEffect = _effectCopy?.GetInChildren<ParticleEmitter>(includeInactive: true);
    }

    protected override void Tick()
    {
        _dustBounds = _dustSprite.Transform.WidgetBounds(Transform.Root);
        if (!IsRubbing() || UiController.IsGoBackButtonPressed)
        {
            StopSweeping();
            return;
        }

        StartSweeping();
        Rect reach = ReachOnScreen();
        Vector2 finger = Vector2.Clamp(InputController.Touches[0].Position, reach.Min, reach.Max);
        Vector2 share = (finger - reach.Min) / reach.Size;
        Clean(column: (int)(share.X * (_columnsCount - 1)), row: (int)(share.Y * (_rowsCount - 1)));
        Character?.Transform.Position = Camera3d.ScreenToWorld(finger.WithZ(Camera3d.Transform.Position.Z));
    }

    protected override void OnDestroyed() => _effectCopy.OrNull()?.Destroy();

    /// <summary>A finger that came down on a button or a window is not meant for the cover behind.</summary>
    private bool IsRubbing()
    {
        if (InputController.Touches is not [var touch, ..])
        {
            _fingerId = null;
            return false;
        }

        if (touch.TouchFirstFrame || touch.Id != _fingerId)
        {
            _fingerId = touch.Id;
            _isFingerOnInterface = WidgetAim.TargetAt(touch.Position) is not null;
        }

        return !_isFingerOnInterface;
    }

    private Rect ReachOnScreen()
    {
        Camera camera = Camera.Main!;
        Vector2 min = camera.WorldToScreen(_dustBounds.Min).XY;
        Vector2 max = camera.WorldToScreen(_dustBounds.Max).XY;

        // The mark is measured in interface units, which are pixels only on a screen of the design's height.
        Vector2 margin = _eraserTemplate.Size / 2 * ((max - min) / _dustSprite.Size);
        return Rect.Between(min + margin, max - margin);
    }

    private void Clean(int column, int row)
    {
        int index = (column * _rowsCount) + row;
        if (!Grid[index])
        {
            return;
        }

        float dustyShare = (float)Grid.Count(static isDusty => isDusty) / (_rowsCount * _columnsCount);
        if (dustyShare < 1 - _completeValueNorm)
        {
            Finished();
        }

        Grid[index] = false;
        Vector2 cell = (_dustBounds.Size.XY - (2 * ErazeSpriteSize)) / new Vector2(_columnsCount, _rowsCount);
        Vector2 middle = _dustBounds.Min.XY + ErazeSpriteSize + (cell * new Vector2(column + 0.5f, row + 0.5f));
        Transform mark = Entity.AddChild(_eraserTemplate.Entity).Transform;
        mark.Position = middle.WithZ(_dustBounds.Min.Z);
        mark.LocalPosition = mark.LocalPosition.XY.WithZ(0);
    }

    private void StartSweeping()
    {
        CancelCalls();
        _isStopScheduled = false;
        _animator?.SetBool(IdleFlag, false);
        if (_eraseEffect is { IsEmitting: false })
        {
            _eraseEffect.Play();
        }
    }

    private void StopSweeping()
    {
        if (!_isStopScheduled)
        {
            _isStopScheduled = true;
            CallLater(nameof(CancelAnimation), _animationStopDelay);
            _eraseEffect?.Stop();
        }
    }
}
