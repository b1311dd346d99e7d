/*
 * Compares two vectors by the distance between them, not component by component.
 */
namespace Vortello.Engine.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
