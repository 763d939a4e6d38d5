namespace Hearthmarch.Content.Sound;

/// <summary>Gives one note that is held for a time. It may ring on beyond that.</summary>
internal delegate float[] Instrument(float frequency, float seconds);
