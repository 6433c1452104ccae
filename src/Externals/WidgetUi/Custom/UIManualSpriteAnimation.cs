using Stage.Widgets;

/// <summary>
/// Shows the frame that a number picks, out of the pictures of the sprite's atlas in the order of their names.
/// </summary>
public class UIManualSpriteAnimation : Component
{
    /// <summary>From 0 to <see cref="frames"/> - 1. Its fraction is dropped.</summary>
    public float Index;

    internal string mPrefix = "";

    private SpriteWidget? mSprite;
    private int _currentIndex;

    /// <summary>Only pictures whose names start with this are frames.</summary>
    public string namePrefix
    {
        get => mPrefix;
        set
        {
            if (value != mPrefix)
            {
                mPrefix = value;
                RebuildSpriteList();
            }
        }
    }

    public int frames => SpriteNames.Count;

    public List<string> SpriteNames { get; } = [];

    public void RebuildSpriteList()
    {
        mSprite ??= Entity?.Get<SpriteWidget>();
        IEnumerable<string> names = mSprite?.Atlas?.SpriteNames ?? [];
        SpriteNames.Clear();
        SpriteNames.AddRange(names.Where(name => name.StartsWith(mPrefix, StringComparison.Ordinal)));
        SpriteNames.Sort(StringComparer.InvariantCulture);
    }

    public void Reset()
    {
        Index = _currentIndex = 0;
        if (frames > 0)
        {
            ShowFrame();
        }
    }

    protected override void Begin()
    {
        RebuildSpriteList();
        _currentIndex = (int)Index;
    }

    protected override void Tick()
    {
        if ((int)Index != _currentIndex)
        {
            _currentIndex = (int)Index;
            ShowFrame();
        }
    }

    private void ShowFrame()
    {
        mSprite?.SpriteName = SpriteNames[_currentIndex];
        mSprite?.MakePixelPerfect();
    }
}
