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

    /// <summary>The room's answer alone. It carries on from what the room heard before.</summary>
    public float[] Echo(ReadOnlySpan<float> sound)
    {
        var answer = new float[sound.Length];
        for (var i = 0; i < sound.Length; i++)
        {
            var heard = new Vector4(Oldest(0), Oldest(1), Oldest(2), Oldest(3));
            _dulled += (heard - _dulled) * Brightness;
            var sum = Vector4.Sum(_dulled) / 2;
            var stirred = (_dulled - new Vector4(sum)) * Feedback + new Vector4(1, -1, 1, -1) * (sound[i] / 2);
            for (var echo = 0; echo < _echoes.Length; echo++)
            {
                _echoes[echo][_cursors[echo]] = stirred[echo];
                _cursors[echo] = _cursors[echo] + 1 < _echoes[echo].Length ? _cursors[echo] + 1 : 0;
            }

            answer[i] = sum;
        }

        return answer;
    }

    private float Oldest(int echo) => _echoes[echo][_cursors[echo]];
}
