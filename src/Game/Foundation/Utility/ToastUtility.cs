namespace Hearthmarch.Game.Foundation;

internal static class ToastUtility
{
    /// <summary>A desktop has no toasts, so the message goes to the log.</summary>
    public static void ShowToastMessage(string message) => World.Current.Log.Info($"ToastMessage: {message}");
}
