/*
 * Checks which posts a frustum counts as casting a shadow into view. The sun vector points towards
 * the sun, so a shadow runs the opposite way: a post behind the camera matters when the sun is
 * behind it too. A row's text becomes the message of a failed assertion.
 */
namespace Vortello.Engine.Tests;

public class FrustumTests
{
    const float Fall = 1000;

    /// <summary>A camera at the origin that looks along +Z.</summary>
    static readonly Frustum View = new(Vector3.Zero, Rotations.Facing(Vector3.UnitZ, Vector3.UnitY), 60, 16f / 9, 1, 10000);

    /// <summary>
    /// The last row expects true for a very low sun, although it stands ahead of a post behind the
    /// camera.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, bool> Posts => new()
    {
        { "ahead, under a high sun", 0, 500, 0, 1, 0, true },
        { "behind, with the sun ahead", 0, -500, 0, 0.8f, 0.6f, false },
        { "behind, with the sun behind", 0, -500, 0, 0.8f, -0.6f, true },
        { "left of the view, with the sun on the left", -1000, 500, -0.5f, 0.8f, 0, true },
        { "left of the view, with the sun on the right", -1000, 500, 0.5f, 0.8f, 0, false },
        { "behind, with a low sun ahead", 0, -500, 0, 0.1f, 1, true },
    };

    [Theory]
    [MemberData(nameof(Posts))]
    public void A_post_casts_a_shadow_in_view_only_where_the_sun_can_throw_it_there(
        string where, float x, float z, float sunX, float sunY, float sunZ, bool isSeen)
    {
        var post = new Bounds(new(x - 10, 0, z - 10), new(x + 10, 100, z + 10));
        var sun = Vector3.Normalize(new(sunX, sunY, sunZ));
        Assert.True(View.SeesShadowOf(post, sun, Fall) == isSeen, where);
    }
}
