namespace Hearthmarch.Game.Foundation;

/// <summary>Arithmetic for saved counts, which must not wrap round to a debt however large they are.</summary>
internal static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static int Multiply(int a, int b) => int.CreateSaturating((long)a * b);
}
