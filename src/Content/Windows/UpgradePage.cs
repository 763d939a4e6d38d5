namespace Hearthmarch.Content.Windows;

/// <summary>An empty page of the upgrade screen: the strip under the parade, and the room for the upgrade lines.</summary>
internal sealed record UpgradePage(SceneObject Root, SceneObject Summary, SceneObject Offers);
