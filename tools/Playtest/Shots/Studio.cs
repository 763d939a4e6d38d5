using Hearthmarch.Content;
using Hearthmarch.Content.Art;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Rendering;
using Hearthmarch.Playtest.Play;
using Silk.NET.OpenGL;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Photographs one world after another, a game or a bare stage, through the game's own renderer.</summary>
internal sealed class Studio(GL gl, DirectoryInfo folder, PixelSize size) : IDisposable
{
    private const float PlayPitch = 49;
    private const float FloorRadius = 150;

    private readonly FrameRenderer _renderer = new(gl, Smoothing.For(gl));
    private readonly TextureSurface _picture = new(gl);
    private readonly List<Session> _sessions = [];
    private readonly List<string> _stageErrors = [];
    private World _world = null!;

    /// <summary>What the studio's worlds have logged.</summary>
    public IEnumerable<string> Errors => _stageErrors.Concat(_sessions.SelectMany(session => session.Errors));

    /// <summary>Goes on with a new game, seen through its own camera.</summary>
    public Session Play(Action<PlayerData>? prepare = null)
    {
        _sessions.Add(new Session(prepare: prepare));
        Use(_sessions[^1].World);
        return _sessions[^1];
    }

    /// <summary>Goes on with a world that holds nothing but a floor.</summary>
    public World Stage(Color floor)
    {
        Use(new World(new WorldSettings { LogSink = Outcome.ErrorsInto(_stageErrors) }));
        var disc = new MeshBuilder().Ring(floor, 0, FloorRadius).Build();
        _world.Add(new SceneObject("Floor") { new MeshRenderer(disc, Material.Ground) });
        return _world;
    }

    /// <summary>Looks at a point from the player's angle. The picture is about 0.65 of the distance high.</summary>
    public void CloseUp(Vector3 at, float distance) => Aim(TakeOverTheView(), at, distance, PlayPitch);

    /// <summary>Looks straight down on so many units from the picture's top to its bottom.</summary>
    public void FromAbove(Vector3 at, float span)
    {
        var camera = TakeOverTheView();
        Aim(camera, at, distance: span / (2 * camera.Spread.Y), pitch: 90);
    }

    /// <summary>Saves the picture as it is now, UI included, as NAME.png.</summary>
    public void Save(string name)
    {
        // A frame of no length lets what follows the camera catch up with it.
        _world.Step(0);
        _renderer.Draw(_world, _picture);
        var path = Path.Combine(folder.FullName, $"{name}.png");
        Png.Save(path, _picture.Read());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        _picture.Dispose();
        _renderer.Dispose();
        _sessions.ForEach(session => session.Dispose());
    }

    private static void Aim(Camera camera, Vector3 at, float distance, float pitch)
    {
        camera.Owner.Rotation = Angles.Euler(pitch, 0, 0);
        camera.Owner.Position = at - camera.Owner.Forward * distance;
    }

    private void Use(World world)
    {
        _world = world;
        world.Display.Size = size.Vector;
    }

    private Camera TakeOverTheView()
    {
        Camera.MainOf(_world)?.Enabled = false;
        var camera = new Camera
        {
            Far = 1000,
            Background = Palette.Fog,
            VisibleLayers = new(~LayerMask.Of(Layers.Showcase).Value),
        };
        _world.Add(new SceneObject("Studio camera") { camera });
        return camera;
    }
}
