/*
 * Plays the clay minigame with a simulated hand and checks the lump, the finished print, the spare
 * ball, the saved pictures and the shading of the skin. Most tests open a level with Game.InLevel
 * or AtTheResult, act through game.Robot, let time pass and compare what is left; one builds a
 * bare level from parts to test the outline's rule alone. Grains takes snapshots of the clay, so
 * two of them show whether it moved. CountJoined tells whether it is one lump, and SeamPixels with
 * UvAt measures breaks in its shading.
 */
using System.Runtime.Versioning;
using Content;
using Content.MiniGames.Clay;
using Stage.Desktop.Graphics;
using Stage.Device;
using Stage.Input;
using Stage.Physics;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Scripts.Tests.MiniGames;

public sealed class ClayTests
{
    /// <summary>Allows for the small triangles across narrow gaps, which slope one way throughout.</summary>
    private const float MostSeamPixels = 1000;

    private static readonly Vector2 OnTheLump = new(380, 320);

    [Fact]
    public void Rough_handling_leaves_one_lump_on_the_mat_which_stays_as_it_is_left()
    {
        using Game game = Game.InLevel(MiniGame.Plastic, "Fish");
        Vector2[] before = Grains(game);

        // Each target gets one quick jerk and one slow pull, on the first and the last element.
        // Their places are read again for every drag, because the one before has moved them.
        foreach (Vector2 corner in new Vector2[] { new(0, 719), new(0, 0), new(600, 719), new(600, 0), new(0, 360) })
        {
            game.Robot.Drag(ClayOf(game).Stuff[0].ScreenPoint(), corner, seconds: 0.15f);
            game.Robot.Drag(ClayOf(game).Stuff[^1].ScreenPoint(), corner, seconds: 1);
        }

        // Half a second lets the clay settle. The next three seconds must then change nothing at
        // all, as the snapshots are compared exactly.
        game.StepSeconds(0.5f);
        Vector2[] left = Grains(game);
        game.StepSeconds(3);

        Assert.NotEqual(before, left);
        Assert.Equal(left, Grains(game));
        Assert.All(left, grain => Assert.True(Mat.Area.Contains(grain)));
        // Counting from one grain reaches all the others only if no gap of two spacings or more
        // splits the lump.
        Assert.Equal(left.Length, CountJoined(left, gap: 2 * Forms.Fish.Spacing));
        Assert.Contains("PlastMove", game.Heard);
    }

    [Fact]
    public void The_choice_of_levels_freezes_the_clay_and_ends_its_contacts_while_it_is_open()
    {
        using Game game = Game.InLevel(MiniGame.Plastic, "Duck");
        StuffElement element = ClayOf(game).Stuff[0].Require<StuffElement>();
        StuffElement[] touching = [.. element.Vertexes];
        Assert.InRange(touching.Length, 3, 9);

        game.Robot.PutDown(OnTheLump);
        // The finger is still down on the clay when the window opens, so the slide below tests a
        // drag already under way and not only a new one.
        game.Loader.ShowSelectMinigameWnd();
        game.StepSeconds(1);
        Vector2[] frozen = Grains(game);
        game.Robot.SlideTo(OnTheLump + new Vector2(200, 0), seconds: 0.5f);
        game.Robot.Lift();
        Assert.Equal(frozen, Grains(game));
        Assert.Empty(element.Vertexes);

        game.Robot.Press("CloseLevels");
        game.StepSeconds(1);
        Assert.NotEmpty(element.Vertexes);
        game.Robot.Drag(OnTheLump, OnTheLump + new Vector2(100, 0));
        // Movement after closing shows that the window was what held the clay, not a drag that
        // missed it.
        Assert.NotEqual(frozen, Grains(game));
    }

    [Fact]
    public void A_form_with_details_stays_frozen_and_is_done_after_the_last_of_them_with_back_and_the_levels_put_away()
    {
        using Game game = Game.InLevel(MiniGame.Plastic, "Cat");
        var level = (PlasticMinigame)game.Level;
        PlacableObject[] details = level.AllInChildren<PlacableObject>();
        Assert.DoesNotContain(level._detailSlots, slot => slot.Sprite.IsEnabled);

        ClaySolver.Shape(game, level);
        // Closing the choice of levels gives an unfinished lump its contacts back, as the test
        // above shows. Here the clay is already shaped, so its colliders have to stay off.
        game.Robot.Press("Levels");
        game.Robot.Press("CloseLevels");
        Assert.All(level._detailSlots, slot => Assert.True(slot.Sprite.IsEnabled));
        Assert.DoesNotContain(ClayOf(game).Stuff, element => element.Require<FlatCollider>().IsEnabled);

        // The first detail is held back: three seconds with one missing must not finish the level.
        Array.ForEach(details[1..], detail => game.Robot.Place(detail));
        game.StepSeconds(3);
        Assert.False(level.IsDone);
        // The place is noted while the button can still be found, for the tap after it has been
        // put away.
        Vector2 back = WidgetAim.FindTouchable("Back")!.ScreenPoint();

        game.Robot.Place(details[0]);
        game.StepUntil(() => level.IsDone, withinSeconds: 2);
        game.StepSeconds(1);
        Assert.False(CanPress("Back") || CanPress("Levels"));

        // A child who taps where back was stays for the celebration and the next form.
        game.Robot.Tap(back);
        game.Robot.WaitForResult();
        game.StepSeconds(1);
        Assert.True(CanPress("Camera"));
        Assert.False(CanPress("Back") || CanPress("Levels"));
        // The new level is awaited until its tutorial is closed as well; only then are Levels and
        // Back tried again.
        game.StepUntil(() => game.Level != level && !game.Level.TutorialNotClosed, withinSeconds: 10);
        game.Robot.Press("Levels");
        game.Robot.Press("CloseLevels");
        game.Robot.Press("Back");
        game.StepUntil(() => SceneLoader.ActiveScene == SceneNames.Map, withinSeconds: 5);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void The_print_fits_a_screen_of_any_shape_and_leaves_the_buttons_free(int width)
    {
        using Game game = Game.InLevel(MiniGame.Plastic, "Duck");
        // At a height of 720 the widths give the shapes 4:3, 16:9 and 7:3. The resize comes after
        // the level has opened, so its layout has to follow.
        Screen.Resize(width, 720);
        game.Robot.Solve();
        game.Robot.WaitForResult();
        game.StepSeconds(1);

        WidgetRoot root = game.Level.GetInParents<WidgetRoot>()!;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // The frame is made of several sprites, and the union of their areas is the print.
        // Aggregate has no seed and throws on an empty sequence, so a frame that is not found
        // fails the test too.
        Rect print = game.Level.AllInChildren<SpriteWidget>()
            .Where(sprite => sprite.SpriteName.StartsWith("Clay/Studio/Frame", StringComparison.Ordinal))
            .Select(sprite => InPixels(root, sprite.WorldArea))
            .Aggregate((all, side) => all.Union(side));
        Assert.True(screen.Contains(print.Min) && screen.Contains(print.Max), $"{print} is not within {screen}.");
        foreach (string button in new[] { "Back", "Levels", "Camera" })
        {
            Entity found = WidgetAim.FindTouchable(button) ?? throw new InvalidOperationException($"No {button}.");
            Assert.False(InPixels(root, found.Require<SpriteWidget>().WorldArea).Overlaps(print), $"{button} is on it.");
        }
    }

    [Fact]
    public void The_spare_ball_follows_the_finger_with_its_mesh_and_never_counts()
    {
        using Game game = Game.InLevel(MiniGame.Plastic, "Apple");
        Putty spare = game.Level.GetInChildren<Putty>()!;
        Entity outline = game.Level.GetInChildren<RequiredShape>()!.Entity;
        Vector2[] clay = Grains(game);

        game.Robot.Drag(spare.Entity.ScreenPoint(spare.Middle), outline.ScreenPoint(), seconds: 1);
        // Four seconds outlast the three that an outline waits before it counts, so a spare ball
        // that counted would have had time to finish the level.
        game.StepSeconds(4);

        Mesh mesh = spare.Require<MeshView>().Mesh!;
        Assert.Equal(spare.Require<MassMeshNoJoint>().ElementsAmount, mesh.Vertices.Length);
        // The ball's mesh has to lie within the outline, which shows that the mesh came along with
        // the drag.
        Assert.All(mesh.Vertices, corner => Assert.True(outline.Require<FlatCollider>().Contains(corner.XY)));
        Assert.Equal(clay, Grains(game));
        Assert.False(game.Level.IsDone);
    }

    /// <summary>
    /// The attribute is there for File.GetUnixFileMode, which Windows does not support. It informs
    /// the platform analyser and does not skip the test.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Each_press_of_the_camera_saves_a_picture_of_the_clay_and_the_next_form_follows()
    {
        using Game game = AtTheResult();
        // Kept because game.Level gives the next level once the form has changed.
        MinigameBase level = game.Level;

        game.Robot.Press("Camera");
        game.Robot.Press("Camera");

        string[] files = Directory.GetFiles(Gallery.Folder);
        Assert.Equal(2, files.Length);
        Texture photo = Tovi.TextureUtils.LoadFromFile(files.Min(StringComparer.Ordinal)!);
        // A pixel counts if its blue is more than 40 above its red: blue 150 with red 100 does,
        // while grey and white never do. A blank picture would therefore give 0 and fail.
        Assert.InRange(photo.GetPixels().Count(pixel => pixel.B > pixel.R + 40), 100_000, 300_000);
        Assert.Equal("Save print", Entity.FindComponent<Toast>()?.Text);
        // Nothing may stay behind in the temporary folder once the pictures are in the gallery.
        Assert.Empty(Directory.GetFiles(Folders.Temporary));
        Assert.Equal(OwnerOnly.ForFolders, File.GetUnixFileMode(Gallery.Folder));
        Assert.All(files, file => Assert.Equal(OwnerOnly.ForFiles, File.GetUnixFileMode(file)));
        Assert.Null(level.GetInParents<Camera>()!.Target);

        game.StepSeconds(6);
        Assert.NotSame(level, game.Level);
        Assert.Null(Entity.FindComponent<Toast>());
    }

    [Fact]
    public void Quick_presses_of_the_camera_never_take_the_flash_of_the_last_picture()
    {
        using Game game = AtTheResult();
        game.Robot.Press("Camera");
        Vector2 camera = Entity.FindComponents<Button>().Single(button => button.Entity.Name == "Camera").Entity.ScreenPoint();

        // Each press lands on the frame in which the last one lets its flash go.
        for (int press = 0; press < 3; press++)
        {
            // Input is sent directly to fix the timing: one frame down and one frame up, so a
            // press every two frames.
            game.World.Input.Press(Finger.MouseId, camera);
            game.Step();
            game.World.Input.Release(Finger.MouseId);
            game.Step();
        }

        string[] files = Directory.GetFiles(Gallery.Folder);
        // One press by the robot and three from the loop make four pictures. A wholly white one
        // would have no bluish pixels and fall below the range.
        Assert.Equal(4, files.Length);
        Assert.All(files, file => Assert.InRange(
            Tovi.TextureUtils.LoadFromFile(file).GetPixels().Count(pixel => pixel.B > pixel.R + 40), 100_000, 300_000));
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_is_logged_and_leaves_no_toast_and_no_file()
    {
        using Game game = AtTheResult();
        // A file with the folder's name makes it impossible to create the folder or write into it.
        File.WriteAllText(Gallery.Folder, "A file is in the folder's way.");
        game.ExpectError("could not be saved");

        game.Robot.Press("Camera");

        Assert.Single(game.Messages(LogLevel.Error), line => line.Contains("could not be saved"));
        Assert.Null(Entity.FindComponent<Toast>());
        Assert.Empty(Directory.GetFiles(Folders.Temporary));
    }

    /// <summary>
    /// An amount of 9 makes 9 elements, but 10 makes 16, the next full square. The rows show that
    /// the nominal amount decides: 10 of the 16 inside are enough, and 9 are not.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 9, true)]
    [InlineData(10, 16, 10, true)]
    [InlineData(10, 16, 9, false)]
    public void An_outline_waits_three_seconds_and_then_needs_the_nominal_amount(
        int amount, int made, int inside, bool isDone)
    {
        using Game game = Game.OnTheMap();
        var mass = new Mass { ElementsAmount = amount };
        var level = new MinigameBase();
        var square = new OutlineCollider { Points = [new(-50, -50), new(50, -50), new(50, 50), new(-50, 50)] };
        Build.Entity("Level", level,
            Build.Entity("Outline", square, new RequiredShape { _masses = [mass] }),
            Build.Entity("Mass", mass,
                Build.Entity("Element", new Widget { Size = new(20) }, Build.Entity("Under", new Widget()))))
            .Spawn();
        game.Step();
        Assert.Equal(made, mass.Stuff.Count);
        Assert.Equal(10, mass.Stuff[1].Transform.Position.Y - mass.Stuff[0].Transform.Position.Y, 0.001f);
        // The square ends at x = 50, so 60 is outside. Skipping the first ones leaves exactly the
        // wanted number inside.
        foreach (Entity element in mass.Stuff.Skip(inside))
        {
            element.Transform.Position = new(60, 0, 0);
        }

        // 2.9 and then 0.2 seconds bracket the wait of three seconds: not done before it, and
        // decided by the amount after it.
        game.StepSeconds(2.9f);
        Assert.False(level.IsDone);
        game.StepSeconds(0.2f);
        Assert.Equal(isDone, level.IsDone);
    }

    [Fact]
    public void A_smear_is_shaded_without_seams_where_its_edge_bends_sharply()
    {
        using Game game = Game.InLevel(MiniGame.Plastic, "Fish");
        // Three long pulls from different starts to nearly the same point stretch the lump into a
        // smear with sharp bends.
        foreach (float start in new float[] { 380, 600, 700 })
        {
            game.Robot.Drag(new(start, 420), new(1110, 425), seconds: 1.5f);
            game.StepSeconds(0.5f);
        }

        ClaySkin skin = game.Level.GetInChildren<ClaySkin>()!;

        Assert.InRange(SeamPixels(skin.Corners.ToArray(), skin.Triangles.ToArray()), 0, MostSeamPixels);
    }

    /// <summary>
    /// Gives a game whose form is finished and whose result is showing. The surface is attached
    /// before solving, and the caller has to dispose of the game.
    /// </summary>
    private static Game AtTheResult()
    {
        Game game = Game.InLevel(MiniGame.Plastic, "Fish");
        OffscreenSurface.Attach();
        game.Robot.Solve();
        game.Robot.WaitForResult();
        return game;
    }

    private static Rect InPixels(WidgetRoot root, Rect world) => Rect.Between(
        root.WorldToScreen(world.Min.WithZ(0)), root.WorldToScreen(world.Max.WithZ(0)));

    /// <summary>
    /// False both for a button that cannot be pressed and for one that is not there.
    /// </summary>
    private static bool CanPress(string button) =>
        Entity.FindComponents<Button>().Any(found => found.Entity.Name == button && Robot.CanPress(found));

    private static Mass ClayOf(Game game) => game.Level.GetInChildren<Mass>()!;

    /// <summary>
    /// Builds a new array on each call, so an earlier snapshot stays as it was while the clay
    /// moves. The order is that of Stuff, which lets two snapshots be compared grain by grain.
    /// </summary>
    private static Vector2[] Grains(Game game) =>
        [.. ClayOf(game).Stuff.Select(element => element.Transform.LocalPosition.XY)];

    /// <summary>
    /// Spreads out from the first grain, so the array must not be empty. Grains at 0, 5 and 12 with
    /// a gap of 6 give 2: 5 is joined to 0, but 12 is 7 away from 5.
    /// </summary>
    private static int CountJoined(Vector2[] grains, float gap)
    {
        List<Vector2> joined = [grains[0]];
        // The list grows inside the loop, and Count is read afresh, so newly joined grains get
        // their turn. The array is built before AddRange changes the list that the query reads.
        for (int index = 0; index < joined.Count; index++)
        {
            joined.AddRange([.. grains.Except(joined).Where(grain => Vector2.Distance(grain, joined[index]) < gap)]);
        }

        return joined.Count;
    }

    /// <summary>
    /// How long, in pixels, the sides are along which two triangles give the same place different points of the
    /// ball's picture, so that its shading breaks there.
    /// </summary>
    private static float SeamPixels(Vertex[] corners, int[] triangles)
    {
        const float Cell = 14;
        const float MostUvDifference = 0.02f;
        // Maps each square of the grid to the triangles whose bounding box touches it, so a point
        // is compared with a few triangles instead of all of them. A box can touch squares that
        // its triangle misses; UvAt sorts those out later.
        var cells = new Dictionary<(int, int), List<int>>();
        for (int triangle = 0; triangle < triangles.Length; triangle += 3)
        {
            Vector2[] places = [.. triangles[triangle..(triangle + 3)].Select(corner => corners[corner].Position.XY)];
            Vector2 low = Vector2.Min(places[0], Vector2.Min(places[1], places[2])) / Cell;
            Vector2 high = Vector2.Max(places[0], Vector2.Max(places[1], places[2])) / Cell;
            // Floor keeps negative places apart, where a bare cast would put -0.5 and 0.5 in the
            // same square. A triangle from x = 13 to 29 goes into columns 0, 1 and 2.
            for (int x = (int)MathF.Floor(low.X); x <= (int)MathF.Floor(high.X); x++)
            {
                for (int y = (int)MathF.Floor(low.Y); y <= (int)MathF.Floor(high.Y); y++)
                {
                    cells.TryAdd((x, y), []);
                    cells[(x, y)].Add(triangle);
                }
            }
        }

        float seams = 0;
        for (int triangle = 0; triangle < triangles.Length; triangle += 3)
        {
            for (int side = 0; side < 3; side++)
            {
                Vertex from = corners[triangles[triangle + side]];
                Vertex to = corners[triangles[triangle + (side + 1) % 3]];
                // Each of the three samples stands for a third of the side: one of 30 pixels, torn
                // at two of them, adds 20. A seam that two triangles share is met from both, so
                // its length counts twice.
                foreach (float along in new[] { 0.25f, 0.5f, 0.75f })
                {
                    Vector2 place = Vector2.Lerp(from.Position.XY, to.Position.XY, along);
                    Vector2 uv = Vector2.Lerp(from.Uv, to.Uv, along);
                    // The point is on the triangle's own side and so within its box, which means
                    // that its square has been filled above.
                    bool isTorn = cells[((int)MathF.Floor(place.X / Cell), (int)MathF.Floor(place.Y / Cell))]
                        .Where(other => other != triangle)
                        .Select(other => UvAt(corners, triangles, other, place))
                        .Any(other => other is { } found && Vector2.Distance(found, uv) > MostUvDifference);
                    seams += isTorn ? Vector2.Distance(from.Position.XY, to.Position.XY) / 3 : 0;
                }
            }
        }

        return seams;
    }

    /// <summary>
    /// Blends the corners' picture points by the place's shares in the triangle, or gives null if
    /// it is outside. With a at (0, 0), b at (10, 0) and c at (0, 10), the place (2, 3) has shares
    /// 0.2 of b and 0.3 of c.
    /// </summary>
    private static Vector2? UvAt(Vertex[] corners, int[] triangles, int triangle, Vector2 place)
    {
        const float Slack = 1e-3f;
        (Vertex a, Vertex b, Vertex c) =
            (corners[triangles[triangle]], corners[triangles[triangle + 1]], corners[triangles[triangle + 2]]);
        Vector2 ab = b.Position.XY - a.Position.XY;
        Vector2 ac = c.Position.XY - a.Position.XY;
        Vector2 ap = place - a.Position.XY;
        // Twice the signed area; its sign cancels in the divisions, so either winding works. For a
        // flat triangle it is zero, and the infinite or NaN shares fail the test below, giving
        // null.
        float area = (ab.X * ac.Y) - (ab.Y * ac.X);
        float shareB = ((ap.X * ac.Y) - (ap.Y * ac.X)) / area;
        float shareC = ((ab.X * ap.Y) - (ab.Y * ap.X)) / area;
        // The slack keeps points on a shared side inside both triangles despite rounding; without
        // it seams could be missed.
        bool isInside = shareB >= -Slack && shareC >= -Slack && shareB + shareC <= 1 + Slack;
        return isInside ? a.Uv + (shareB * (b.Uv - a.Uv)) + (shareC * (c.Uv - a.Uv)) : null;
    }
}
