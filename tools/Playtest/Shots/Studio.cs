using Hearthmarch.Content;
using Hearthmarch.Content.Art;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Where a shot set works: a world, a camera to place in it, and the game's own renderer. It begins as a stage.</summary>
internal sealed class Studio : IDisposable
{
    private const float FrameLength = 1 / 60f;
    private const float PlayPitch = 49;
    private const float PlayDistance = 33;

    private readonly DirectoryInfo _folder;
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("hearthmarch-");
    private readonly FrameRenderer _renderer;
    private readonly TextureSurface _picture;
    private PixelSize _size;
    private Camera? _ownCamera;
    private Camera? _worldCamera;
    private int _worlds;

    public Studio(GL gl, DirectoryInfo folder, PixelSize size)
    {
        (_folder, _size) = (folder, size);
        _renderer = new FrameRenderer(gl);
        _picture = new TextureSurface(gl);
        Stage();
    }

    public World World { get; private set; } = null!;

    /// <summary>The errors that the studio's worlds have logged.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>Starts afresh with a world that holds nothing and has an empty data folder.</summary>
    public World NewWorld() => Use(new World(new WorldSettings
    {
        Seed = 1,
        DataDirectory = _data.CreateSubdirectory($"{++_worlds}").FullName,
        LogSink = Report,
    }));

    /// <summary>Starts afresh with a floor, of grass unless told otherwise, under the play camera.</summary>
    public World Stage(Color? floor = null)
    {
        const float Radius = 150;
        var color = floor ?? Palette.GrassDark.Towards(Palette.GrassLight, 0.5f);
        NewWorld();
        Add(new MeshBuilder().Ring(color, 0, Radius).Build(), material: Material.Ground);
        PlayCamera();
        return World;
    }

    /// <summary>Goes on with a world from elsewhere, seen through its own camera.</summary>
    public World Use(World world)
    {
        (World, _ownCamera, _worldCamera) = (world, null, null);
        world.Display.Size = _size.Vector;
        return world;
    }

    public SceneObject Add(SceneObject root) => World.Add(root);

    public SceneObject Add(Mesh mesh, Vector3 at = default, float yaw = 0, Material? material = null) =>
        Add(new SceneObject("Model", at, yaw) { new MeshRenderer(mesh, material) });

    /// <summary>Looks at a point as the player does.</summary>
    public void PlayCamera(Vector3 at = default) => CloseUp(at, PlayDistance, pitch: PlayPitch);

    /// <summary>Looks at a point. At yaw 0 the camera faces +z; the picture is about 0.65 of the distance high.</summary>
    public void CloseUp(Vector3 at, float distance, float yaw = 0, float pitch = 30)
    {
        var camera = (_ownCamera ??= BorrowTheView()).Owner;
        camera.Rotation = Angles.Euler(pitch, yaw, 0);
        camera.Position = at - camera.Forward * distance;
    }

    /// <summary>Looks straight down on so many units from the picture's top to its bottom.</summary>
    public void FromAbove(Vector3 at, float span) =>
        CloseUp(at, span / (2 * (_ownCamera ??= BorrowTheView()).Spread.Y), pitch: 90);

    /// <summary>Gives the view back to the world's own camera.</summary>
    public void WorldCamera()
    {
        _ownCamera?.Owner.SetActive(false);
        _worldCamera?.Enabled = true;
        _ownCamera = null;
    }

    public void Resize(int width, int height)
    {
        _size = new(width, height);
        World.Display.Size = _size.Vector;
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameLength);
        }
    }

    public void Run(float seconds) => Step(Scalar.Round(seconds / FrameLength));

    /// <summary>Saves the picture as it is now, UI included, as NAME.png.</summary>
    public void Save(string name)
    {
        // A frame of no length lets what follows the camera catch up with it.
        World.Step(0);
        _renderer.Draw(World, _picture);
        var path = Path.Combine(_folder.FullName, $"{name}.png");
        Png.Save(path, _picture.Read());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        _picture.Dispose();
        _renderer.Dispose();
        _data.Delete(recursive: true);
    }

    private Camera BorrowTheView()
    {
        _worldCamera = Camera.MainOf(World);
        _worldCamera?.Enabled = false;
        var camera = new Camera
        {
            Near = 1,
            Far = 1000,
            Background = Palette.Fog,
            VisibleLayers = new(~LayerMask.Of(Layers.Showcase).Value),
        };
        World.Scenes.Persistent.Add(new SceneObject("Studio camera") { camera });
        return camera;
    }

    private void Report(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            ErrorCount++;
            Console.Error.WriteLine(message);
        }
    }
}
