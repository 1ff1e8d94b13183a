namespace Munvel.Core;

/// <summary>32-bit amounts that stop at the end of their range instead of turning negative.</summary>
public static class Saturate
{
    public static int ToInt(long amount) => int.CreateSaturating(amount);

    public static int Product(int a, int b) => ToInt((long)a * b);

    public static int Sum(int a, int b) => ToInt((long)a + b);
}
