namespace Hearthmarch.Content.Sound;

/// <summary>Reverberation: four echoes of unrelated lengths that are dulled and stirred into each other on every round.</summary>
/// <param name="size">Stretches the echoes; two slightly different rooms make a stereo pair.</param>
internal sealed class Room(float size = 1)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    private readonly float[][] _echoes = [.. new[] { 1493, 1877, 2311, 2903 }.Select(frames => new float[(int)(frames * size)])];
    private readonly int[] _cursors = new int[4];
    private Vector4 _dulled;

    /// <summary>The room's answer alone, to the next sample. It carries on from what the room heard before.</summary>
    public float Echo(float sample)
    {
        var heard = new Vector4(Oldest(0), Oldest(1), Oldest(2), Oldest(3));
        _dulled += (heard - _dulled) * Brightness;
        var answer = Vector4.Sum(_dulled) / 2;
        var stirred = (_dulled - new Vector4(answer)) * Feedback + new Vector4(1, -1, 1, -1) * (sample / 2);
        for (var echo = 0; echo < _echoes.Length; echo++)
        {
            _echoes[echo][_cursors[echo]] = stirred[echo];
            _cursors[echo] = _cursors[echo] + 1 < _echoes[echo].Length ? _cursors[echo] + 1 : 0;
        }

        return answer;
    }

    private float Oldest(int echo) => _echoes[echo][_cursors[echo]];
}
