namespace Hearthmarch.Engine.Timing;

/// <summary>Work that takes frames and that a routine can wait for.</summary>
public interface IProgressing
{
    bool IsRunning { get; }
}
