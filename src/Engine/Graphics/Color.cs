namespace Hearthmarch.Engine.Graphics;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, the alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public Color Towards(Color other, float share) => From(Vector4.Lerp(Vector, other.Vector, share));

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
