using Hearthmarch.Content.Art;
using Hearthmarch.Content.Labels;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>The marks on the ground that show where a zone is and what it is for.</summary>
internal static class Pads
{
    public const float Radius = 1.7f;

    private const float Lift = 0.07f;
    private const float Opacity = 0.8f;

    private static readonly Color Blueprint = Color.Hex(0x35A3E8).WithAlpha(Opacity);
    private static readonly Mesh Ripple = new MeshBuilder().Ring(Color.White, 0.95f, 1).Build();

    extension(SceneObject pad)
    {
        public ChildTrigger Zone => pad.GetInChildren<ChildTrigger>();

        /// <summary>What is seen of the pad. These may go; the zone must stay to report the hero's exit.</summary>
        public IReadOnlyList<SceneObject> Marks => pad.Children;

        /// <summary>Where task markers and the tutorial point.</summary>
        public SceneObject Marker => pad.Children.Single(child => child.Name == "Marker");
    }

    /// <summary>Where a pad's label hangs from.</summary>
    public static Vector3 Below(float radius) => new(0, 0, -radius - 0.1f);

    /// <summary>The pad in front of a building, with a sign under it.</summary>
    public static SceneObject Named(string name, Color color, Sprite icon)
    {
        var pad = Round(color, icon, Sites.PadOffset);
        pad.Add(WorldLabels.NameSign(name, Below(Radius)));
        return pad;
    }

    /// <summary>A named pad that takes the place of a plot's, and so arrives under the hero's feet.</summary>
    public static SceneObject AfterBuilding(string name, Color color, Sprite icon)
    {
        var pad = Named(name, color, icon);
        pad.Add(new FreshPadHint(pad.Add(WorldLabels.Advice("Step off and on again to go in", Below(Radius)))));
        return pad;
    }

    public static SceneObject Round(Color color, Sprite icon, Vector3 at, float radius = Radius)
    {
        var mark = new MeshBuilder().Ring(color.WithAlpha(Opacity), 0, 0.78f).Ring(color.Shaded(0.75f), 0.78f, 0.89f);
        return Pad(mark.Ring(Color.White, 0.89f, 1).Build(), icon, at, radius);
    }

    /// <summary>Dashed, like a line on a plan: here something can be built.</summary>
    public static SceneObject ForBuilding(Vector3 at, float radius = Radius)
    {
        const int Dashes = 12;
        const int Steps = 3 * Dashes;
        var (outer, inner) = (Shapes.Circle(1, 0, Steps), Shapes.Circle(0.87f, 0, Steps));
        var mark = new MeshBuilder().Ring(Blueprint, 0, 0.87f, sides: Steps);
        for (var i = 0; i < Steps; i++)
        {
            var next = (i + 1) % Steps;
            mark.Face(i % 3 == 0 ? Blueprint : Color.White, outer[i], outer[next], inner[next], inner[i]);
        }

        return Pad(mark.Build(), Icons.Hammer, at, radius);
    }

    private static SceneObject Pad(Mesh mark, Sprite sprite, Vector3 at, float radius)
    {
        var ripple = new MeshRenderer(Ripple, Material.Translucent);
        var icon = WorldLabels.PadIcon(sprite);
        return new SceneObject("Pad", at)
        {
            // The zone is what is drawn. The hero is in it once its feet, which the hero's collider spans, touch the pad;
            // both lie on the ground, which the camera tilts as a whole, so the pad is neither larger nor smaller from any
            // side. Only the body, drawn above the feet, covers the far side of a pad that the hero stands south of.
            new SphereCollider { IsTrigger = true, Radius = radius, Center = Vector3.UnitY },
            new ChildTrigger(),
            new PadPulse { Ripple = ripple, Icon = icon },
            new SceneObject("Mark", at: new(0, Lift, 0), scale: radius)
            {
                new MeshRenderer(mark, Material.Translucent),
                new SceneObject("Ripple") { ripple },
            },
            new SceneObject("Marker", at: Vector3.UnitY),
            icon,
        };
    }
}
