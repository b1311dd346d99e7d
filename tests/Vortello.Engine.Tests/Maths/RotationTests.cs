/*
 * Checks the angle conventions and the interpolation of points. Yaw 90 points the nose along +X, a
 * positive pitch lowers it, and an angle such as 330 is read back as 330, not -30.
 */
namespace Vortello.Engine.Tests;

public class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, 180, 25, 0, 0, -1)]
    [InlineData(30, 270, 0, -0.866f, -0.5f, 0)]
    [InlineData(330, 0, 350, 0, 0.5f, 0.866f)]
    [InlineData(90, 40, 0, 0, -1, 0)]
    public void Angles_point_the_nose_and_can_be_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Rotations.FromAngles(pitch, yaw, roll);
        var (forward, up) = (Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));

        Near.Equal(new(x, y, z), forward);
        Near.Equal(new(pitch, yaw, roll), Rotations.ToAngles(rotation));
        Assert.Equal(0, Rotations.Between(rotation, Rotations.Facing(forward, up)), tolerance: 0.05f);
    }

    [Fact]
    public void Spherical_interpolation_turns_about_the_origin_and_is_exact_far_from_it()
    {
        // Direction and length are blended apart: halfway between lengths 10 and 20 is 15, along
        // the diagonal.
        Near.Equal(new Vector3(1, 0, 1) * 15 / MathF.Sqrt(2), Points.Slerp(new(10, 0, 0), new(0, 0, 20), 0.5f));
        Near.Equal(new(30025, 11000, -19000), Points.Slerp(new(30000, 11000, -19000), new(30100, 11000, -19000), 0.25f), 0.1f);
        // The origin has no direction to turn from, so the way from it is straight.
        Near.Equal(new(0, 5, 0), Points.Slerp(Vector3.Zero, new(0, 10, 0), 0.5f));
    }
}
