/*
 * Copies a quadratic function into a new one, coefficient by coefficient.
 */
namespace Vantor;

internal static class Curves
{
    public static QuadraticFunction Copy(this QuadraticFunction a_curve) => new() { a = a_curve.a, b = a_curve.b, c = a_curve.c };
}
