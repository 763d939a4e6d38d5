namespace Hearthmarch.Content.Widgets;

/// <summary>A cream card under a coloured header. Content goes into <paramref name="Body"/>.</summary>
internal sealed record Card(SceneObject Root, Label Title, Image Icon, SceneObject Body);
