/*
 * Plays the "followers" scene to check that a flag's animation is switched off within 17 frames of
 * leaving the view, and that the tour ends at flag 9 with the followers no longer solid.
 */
namespace Vortello.Game.Tests;

public sealed class FollowerTests
{
    [Fact]
    public void A_flag_stops_waving_once_it_has_passed_out_of_view()
    {
        var play = Playthrough.Open("followers");
        var flag = play["route/0"];
        var (view, waving) = (flag.Get<MeshView>(), flag.Get<StatePlayer>());
        play.Wait(0.5f);
        Assert.True(view.IsOnScreen && waving.Enabled);

        play.WaitUntil(() => !view.IsOnScreen, seconds: 60);
        play.Step(17);

        Assert.False(waving.Enabled);
    }

    [Fact]
    public void The_followers_tour_their_route_and_end_at_its_last_flag()
    {
        var play = Playthrough.Open("followers");
        var route = play.The<FollowRoute>();
        play.WaitUntil(() => route.Owner.DistanceTo(route.zuRoutes[9]) < 1, seconds: 200);

        Assert.Equal(9, route.zuNerstId);
        Assert.False(route.Owner.Get<Volume>().IsSolid);
    }
}
