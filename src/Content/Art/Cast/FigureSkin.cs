namespace Hearthmarch.Content.Art.Cast;

/// <param name="Objects">Active while the skin is worn.</param>
internal sealed record FigureSkin(string Id, int AnimatorSkinId, List<SceneObject> Objects);
