namespace Hearthmarch.Engine.Scenes;

/// <summary>A scene object or a component: something that lives in a world until it is destroyed.</summary>
public interface ISceneItem
{
    World World { get; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    bool Exists { get; }
}
