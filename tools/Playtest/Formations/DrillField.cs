/*
 * Builds the whole drill scene in one go, then steps the world until its clock reads 16 seconds,
 * before Start returns. Soldiers come from a prefab that wraps the Soldier method, and
 * RankwellControls gets its sliders and buttons from DrillPanel. Each prototype preview hangs
 * under an exhibit object at one of DrillMeadow's yards, so its own position counts from the
 * yard's centre.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Labels;
using Molvane.Rankwell;

namespace Hearthmarch.Playtest.Formations;

/// <summary>The formation demo's scene: soldiers to order about, and behind them the previews of the three prototypes.</summary>
internal static class DrillField
{
    private const float Pitch = 49;
    private const float Distance = 46;

    /// <summary>Long enough for the soldiers to line up, and for the snake's first, straight trail to be walked off.</summary>
    private const float RehearsalSeconds = 16;

    private static readonly Vector3 LookedAt = new(0, 0, 1.5f);
    private static readonly Vector3 SignOffset = new(0, 0, 6.6f);
    private static readonly Vector3 CubeSize = new(0.6f);

    public static void Start(World world)
    {
        var eye = new SceneObject("Camera") { new Camera { Background = Palette.GrassDark } };
        eye.Rotation = Angles.Euler(Pitch, 0, 0);
        // Set after the rotation, because Forward depends on it. Backing off 46 units at a pitch
        // of 49 degrees puts the eye about 34.7 up and 30.2 back, near (0, 34.7, -28.7).
        eye.Position = LookedAt - eye.Forward * Distance;
        var line = new GroundLine();
        var panel = new DrillPanel();
        var controls = panel.Wire(new RankwellControls
        {
            _groundLayerMask = LayerMask.Of(Layers.Ground),
            _line = line,
            UnitCountSlider = panel.Count.Slider,
            UnitCountText = panel.Count.Text,
            UnitSpacingSlider = panel.Spacing.Slider,
            UnitSpacingText = panel.Spacing.Text,
            _unitPrefab = new(Soldier),
        });
        world.Scenes.Active.AddTogether(
        [
            eye,
            DrillMeadow.Build(),
            panel.Canvas,
            new SceneObject("Controls") { line, controls, new SyncedFormationRotation() },
            Exhibit("Box prototype", DrillMeadow.BoxYard, Box()),
            Exhibit("Snake prototype", DrillMeadow.SnakeYard, Snake()),
            Exhibit("Radial prototype", DrillMeadow.RadialYard, Radial()),
        ]);
        // The scene must be complete by now, since these steps are what move it. A clock already
        // at 16 or beyond gets no step at all.
        while (world.Clock.Time < RehearsalSeconds)
        {
            world.Step(Clock.PhysicsStep);
        }
    }

    private static SceneObject Soldier()
    {
        var figure = Figures.Soldier();

        // Slim enough that nobody has to stand beside its slot at the closest spacing.
        figure.Root.Add(new NavAgent { MaxSpeed = 7, Radius = 0.35f });
        figure.Root.Add(new FormationUnit());
        figure.Root.Add(new Stride());
        return figure.Root;
    }

    private static SceneObject Exhibit(string name, Vector3 at, SceneObject prototype) =>
        new(name, at) { prototype, WorldLabels.NameSign(name, SignOffset) };

    private static SceneObject Box() => new("Box", at: new(0.4f, 0, 0.5f))
    {
        new BoxFormation { _gizmoSize = CubeSize, _unitWidth = 6, _nthOffset = 0.3f, Spread = 1.1f },
    };

    private static SceneObject Radial() => new("Radial")
    {
        new RadialFormation { _gizmoSize = CubeSize, _amount = 24, _rings = 2, _radius = 2, _nthOffset = 0.26f },
    };

    /// <summary>
    /// The leader is both the figure that moves and the snake's _firstPosition. FigureOfEight
    /// writes its local position, so the loop stays about the yard's centre: a reach of 9.5 by 2.8
    /// fits within the long yard's half size of 11.5 by 4.
    /// </summary>
    private static SceneObject Snake()
    {
        var leader = Figures.Hero().Root;
        leader.Add(new SnakeFormation { _firstPosition = leader, _width = 3 });
        leader.Add(new FigureOfEight { Reach = new(9.5f, 2.8f) });
        leader.Add(new Stride());
        return leader;
    }
}
