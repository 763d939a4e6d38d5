/*
 * Builds a small scene of two yards, soldiers and carriers, which a camera of its own draws into
 * the given texture. The units are made up front and start inactive; the formation, the squad's
 * component and the zoom then work on the same objects. Distance and a layer of its own keep the
 * scene apart from the realm. The zoom and the layers come last, because they need the finished
 * tree.
 */
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Art.Cast;

namespace Hearthmarch.Content.Windows;

/// <summary>The parade that the upgrade screen shows, far from the realm and seen only by its own camera.</summary>
internal static class Showcase
{
    private const int MostSoldiers = 24;
    private const int MostCarriers = 12;
    private const float Pitch = 32;
    private const float Distance = 18;

    private static readonly Vector3 Site = new(0, 0, -1000);

    /// <summary>A formation grows backwards from its front rank, which therefore stands before the middle.</summary>
    private static readonly Vector3 YardMiddle = new(0, 0, 1.1f);

    public static SceneObject Build(RenderTexture picture)
    {
        var camera = new Camera
        {
            Target = picture,
            Far = 50,
            Background = Color.Hex(0x8FD3FA),
            VisibleLayers = LayerMask.Of(Layers.Showcase),
        };
        var eye = new SceneObject("Camera") { camera };
        eye.LocalRotation = Angles.Euler(Pitch, 0, 0);
        // The rotation must be set first, as Forward follows from it. The camera looks at a point
        // 1 above the yard's middle from 18 away, so at a pitch of 32 degrees it stands about 9.5
        // higher than that point.
        eye.LocalPosition = YardMiddle + Vector3.UnitY - eye.Forward * Distance;

        var showcase = new SceneObject("Showcase", at: Site)
        {
            new SquadsShowcase { _camera = camera },
            eye,
            Display(SquadIds.Main, yard: 0, ParadeGroundModel.DrillYard, MostSoldiers, abreast: 6, Figures.Soldier),
            Display(SquadIds.Chests, yard: 1, ParadeGroundModel.StoreYard, MostCarriers, abreast: 4, Figures.Carrier),
        };
        // The zoom reads the first squad without a check, so the list must not be empty.
        eye.Add(new ParadeZoom(camera, [.. showcase.AllInChildren<SquadShowcase>()]));
        // Parts added after this loop would not get the layer that the camera is limited to.
        foreach (var part in showcase.Tree())
        {
            part.Layer = Layers.Showcase;
        }

        return showcase;
    }

    private static SceneObject Display(int squadId, int yard, Mesh ground, int most, int abreast, Func<Figure> figure)
    {
        // A list and not a lazy query: the squad's component and the scene must hold the same
        // units, and a second pass over a query would make new ones.
        List<SceneObject> units = [.. Enumerable.Range(0, most).Select(_ => Unit(figure()))];
        return new SceneObject($"Squad {squadId}", at: new(yard * ParadeGroundModel.Width, 0, 0))
        {
            new SceneObject("Yard", at: YardMiddle) { new MeshRenderer(ground) },
            new SquadFormation { _formationType = FormationType.Rectangle, _spacing = 1.45f, _widthMaxInRow = abreast },
            new SquadShowcase { _squadId = squadId, _units = units },
            units,
        };
    }

    /// <summary>
    /// Turned by 180 degrees to face the camera.
    /// </summary>
    private static SceneObject Unit(Figure figure) =>
        new("Unit", yaw: 180, active: false) { figure.Root, FighterParts.Skins(figure) };
}
