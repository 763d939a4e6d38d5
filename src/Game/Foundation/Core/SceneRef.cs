/*
 * Wraps a scene's path in a record, so equal paths compare equal.
 */
namespace Hearthmarch.Game.Foundation;

internal sealed record SceneRef(string ScenePath);
