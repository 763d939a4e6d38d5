namespace Hearthmarch.Content.Art.Cast;

/// <summary>An animated model that is still asleep. It stands on its root and faces +z.</summary>
internal sealed class Figure
{
    /// <param name="skins">The first is shown until another is chosen.</param>
    /// <param name="scale">Of the model under the root, whose own scale is left to tweens.</param>
    public Figure(
        string name, Physique physique, AnimationGraph graph, (string Id, Skin Skin)[] skins, Color rim, float scale = 1)
    {
        Animator = new Animator(graph);
        Highlight = new EdgeHighlight(rim);
        Height = physique.Height * scale;
        Muzzle = new SceneObject("Muzzle", at: physique.Muzzle);
        if (physique.MuzzleBone is { } bone)
        {
            Muzzle.Add(new BoneFollower(bone));
        }

        Skins = [.. skins.Select((skin, i) => new FigureSkin(skin.Id, i + 1, [Wear(skin.Id, skin.Skin, shown: i == 0)]))];
        Animator.SetInt(Cues.SkinId, Skins[0].AnimatorSkinId);
        var model = new SceneObject("Model", scale: scale) { Skins.SelectMany(skin => skin.Objects), Muzzle };
        Root = new SceneObject(name) { Animator, Highlight, model };

        SceneObject Wear(string id, Skin skin, bool shown) =>
            new(id, active: shown) { new SkinRenderer(skin) { Slant = physique.Slant } };
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public EdgeHighlight Highlight { get; }

    public IReadOnlyList<FigureSkin> Skins { get; }

    /// <summary>Where the figure's attack comes from or lands, facing where it goes.</summary>
    public SceneObject Muzzle { get; }

    public float Height { get; }
}
