namespace Stage.Rendering;

/// <summary>
/// Makes frames from a game's cameras for the <see cref="IGraphicsDevice"/> that the host provides. Until one is
/// asked for, nothing is rasterised.
/// </summary>
public sealed class Compositor
{
    private static readonly Color NoCameraColor = Color.Hex(0xfff7e6);

    private readonly DrawList _list = new();
    private readonly DrawList _shown = new();
    private readonly Lens _lens = new();
    private readonly List<Camera> _cameras = [];
    private Studio? _studio;
    private bool _isNewScene;
    private bool _mustPrepare = true;

    public Compositor() => SceneLoader.Loaded += _ => _isNewScene = _mustPrepare = true;

    /// <summary>The list that was last drawn.</summary>
    public DrawList LastList => _list;

    /// <summary>How many pixels of rasterised art the device holds.</summary>
    public long ArtPixels => _studio?.Rasters.PixelsHeld ?? 0;

    /// <summary>Only drawing collects finished art, so waiting for it after a single capture would never end.</summary>
    internal bool IsArtReady => _studio is null || !IsBeingWatched || !(_studio.Rasters.IsBusy || _mustPrepare);

    /// <summary>Whether frames are being shown, rather than captured now and then.</summary>
    private bool IsBeingWatched => Clock.Frame - LastShownFrame <= World.FramesPerSecond / 4;

    private long LastShownFrame { get; set; } = int.MinValue;

    private Studio Tools => _studio ??= new Studio(World.Current.Require<IGraphicsDevice>(), _lens, _list);

    /// <summary>Draws the screen with the art that is ready. It never waits for any.</summary>
    public void Show()
    {
        LastShownFrame = Clock.Frame;
        BeginFrame();
        Compose(only: null);
        Hand();
    }

    /// <summary>
    /// Draws the screen as <see cref="Show"/> does, unless the picture would be the one last shown: the same triangles
    /// of the same art. Tells whether it drew.
    /// </summary>
    public bool ShowIfChanged()
    {
        LastShownFrame = Clock.Frame;
        BeginFrame();
        Compose(only: null);
        if (!Tools.Device.HasChanged && _list.IsSameAs(_shown))
        {
            return false;
        }

        Hand();
        return true;
    }

    /// <summary>The picture of the whole screen, or of one camera, with all its art sharp.</summary>
    public Texture Capture(Camera? only = null)
    {
        BeginFrame();

        // What is already being painted keeps a picture from asking for its proper size, hence two rounds.
        Compose(only);
        for (var round = 0; round < 2 && Tools.Rasters.IsBusy; round++)
        {
            Tools.Rasters.Finish();
            Compose(only);
        }

        var pixels = new Rgba[_list.Width * _list.Height];
        Tools.Device.Capture(_list, pixels);
        var picture = new Texture(_list.Width, _list.Height, PixelFormat.Rgb24);
        picture.SetPixels(pixels);
        return picture;
    }

    /// <summary>Blocks until all art that has been asked for is rasterised and on the device.</summary>
    public void FinishArt()
    {
        _studio?.Rasters.Finish();
        _studio?.Device.Finish();
    }

    internal void PrepareArt() => _mustPrepare = true;

    private void Hand()
    {
        _shown.CopyFrom(_list);
        Tools.Device.Forget();
        Tools.Device.Show(_list);
    }

    private void BeginFrame()
    {
        Tools.Rasters.BeginFrame(Screen.Height);
        Tools.Textures.BeginFrame();
        if (_isNewScene)
        {
            Tools.Rasters.BeginScene();
        }
    }

    private void Compose(Camera? only)
    {
        var cast = Cast.Current;
        var size = only?.PixelSize ?? Screen.Size;
        _list.Reset((int)size.X, (int)size.Y, NoCameraColor);
        ChooseCameras(cast, only);
        foreach (var camera in _cameras)
        {
            if (camera.Background is { } background)
            {
                _list.Reset(_list.Width, _list.Height, background);
            }

            cast.Announce(camera);
            _lens.Aim(camera, cast);
            Tools.Order.Paint(camera, cast.Renderers);
            if (_mustPrepare && IsBeingWatched)
            {
                PrepareUnseen(camera);
            }

            World.Current.Find<SketchPad>()?.Paint(Tools.Painter, camera, isTop: camera == _cameras[^1]);
        }

        _isNewScene = false;
        _mustPrepare &= !IsBeingWatched;
    }

    private void ChooseCameras(Cast cast, Camera? only)
    {
        _cameras.Clear();
        if (only is not null)
        {
            _cameras.Add(only);
            return;
        }

        foreach (var camera in cast.Cameras)
        {
            var index = _cameras.Count;
            while (index > 0 && _cameras[index - 1].Order > camera.Order)
            {
                index--;
            }

            if (camera.Target is null)
            {
                _cameras.Insert(index, camera);
            }
        }
    }

    private void PrepareUnseen(Camera camera)
    {
        var realms = Cast.Current.ListRealms();
        var isMain = camera == Camera.Main;
        foreach (var renderer in Entity.FindComponents<Renderer>(includeInactive: true))
        {
            if (camera.Sees(renderer, realms, isMain))
            {
                renderer.Prepare(Tools.Painter);
            }
        }
    }

    /// <summary>The parts that exist only once there is a device to draw with.</summary>
    private sealed class Studio
    {
        public Studio(IGraphicsDevice device, Lens lens, DrawList list)
        {
            Device = new WatchedDevice(device);
            Rasters = new RasterStore(Device);
            Textures = new TextureStore(Device);
            Painter = new Painter(lens, list, Rasters, Textures);
            Order = new PaintOrder(lens, Painter);
        }

        public WatchedDevice Device { get; }

        public RasterStore Rasters { get; }

        public TextureStore Textures { get; }

        public Painter Painter { get; }

        public PaintOrder Order { get; }
    }
}
