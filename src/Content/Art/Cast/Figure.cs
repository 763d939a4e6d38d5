namespace Hearthmarch.Content.Art.Cast;

/// <summary>An animated model that is still asleep. It stands on its root and faces +z.</summary>
internal sealed class Figure
{
    /// <param name="skins">The first is shown until another is chosen.</param>
    /// <param name="scale">Of the model under the root, whose own scale is left to tweens.</param>
    public Figure(
        string name, AnimationGraph graph, (string Id, Skin Skin)[] skins, Color rim, float height, SceneObject muzzle, float scale)
    {
        Animator = new Animator(graph);
        Highlight = new EdgeHighlight(rim);
        Muzzle = muzzle;
        Height = height * scale;
        Skins = [.. skins.Select((skin, i) => new FigureSkin(skin.Id, i + 1, [Wear(skin.Id, skin.Skin, shown: i == 0)]))];
        var model = new SceneObject("Model", scale: scale) { Skins.SelectMany(skin => skin.Objects), muzzle };
        Root = new SceneObject(name) { Animator, Highlight, model };
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public EdgeHighlight Highlight { get; }

    public IReadOnlyList<FigureSkin> Skins { get; }

    /// <summary>Where the figure's attack comes from or lands, facing where it goes.</summary>
    public SceneObject Muzzle { get; }

    public float Height { get; }

    private static SceneObject Wear(string id, Skin skin, bool shown) => new(id, active: shown) { new SkinRenderer(skin) };
}
