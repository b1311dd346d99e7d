/*
 * Builds the table of clips that rivals' bodies play, once, when the class is first used. Crashes,
 * bumps and idles hand back to Free when they end, while the two finishes name no state to follow.
 * Besides moving the kart, the clips send messages by method name to the rival's managers at set
 * moments, so a clip's length also decides when game rules run.
 */
using static Vortello.Game.BodyStates;
using static Vortello.Game.RigNames;

namespace Vortello.Content;

/// <summary>
/// The states of a rival's body. It stands still for as long as a crash clip lasts, so those lengths are balance.
/// </summary>
static class RivalClips
{
    const float SecondsBetweenIdles = 1.3f;
    const float Melt = 0.06f;

    public static readonly AnimationStates States = Build();

    static AnimationStates Build()
    {
        // The message goes out at the clip's last moment, so a rival cruises for 1.3 s before its
        // next move is chosen.
        var cruise = new Clip(SecondsBetweenIdles).Send(SecondsBetweenIdles, nameof(RivalZuCarManager.ZuChooseAnim));
        var states = new AnimationStates()
            .Add(Free, cruise, blend: Melt)
            .Add(Finishes[0], Finish(KartClips.Pirouette()), blend: Melt)
            .Add(Finishes[1], Finish(KartClips.TwoWheels()), blend: Melt);

        // Paired by position with RivalManager.Crashes, so both orders must agree. Zip stops at
        // the shorter list and would drop a surplus name without an error.
        Clip[] crashes = [SpinOut(), BarrelRoll(), BackFlip(), KartClips.Tumble(height: 110, seconds: 0.95f)];
        foreach (var (name, clip) in RivalManager.Crashes.Zip(crashes))
            states.Add(name, Crash(clip), then: Free, blend: Melt);

        (string, Clip)[] bumps =
            [(LeftBump, KartClips.Knock(-1, 0.7f)), (RightBump, KartClips.Knock(1, 0.7f)), (RearBump, KartClips.Shove())];
        Clip[] idles =
        [
            Spring(KartClips.Dip(nod: 1, lean: 4), up: 1, down: 3), Spring(KartClips.Dip(nod: 1, lean: -4), up: 2, down: 4),
            KartClips.Dip(nod: 3), KartClips.Hop(2, 0.16f), KartClips.Hop(3, 0.2f), KartClips.Hop(5, 0.26f),
        ];
        // The first idle name gets no clip here, so the six clips belong to the names from the
        // second on.
        foreach (var (name, clip) in RivalZuCarManager.Idles.Skip(1).Zip(idles).Concat(bumps))
            states.Add(name, clip, then: Free, blend: Melt);

        return states;
    }

    static Clip SpinOut() => KartClips.Jump(26, 0.75f, twist: 720);

    /// <summary>
    /// The roll is complete at 0.7 s, just before the flight ends at 0.75 s, so the kart lands
    /// level.
    /// </summary>
    static Clip BarrelRoll() => KartClips.Flight(80, 0.75f).Turn(Head, (0, 0, 0, 0), (0.7f, 0, 0, 360));

    static Clip BackFlip() => KartClips.Flight(90, 0.85f).Turn(Head, (0, 0, 0, 0), (0.8f, -360, 0, 0));

    /// <summary>
    /// The closing message is timed by the clip's own length, so a longer crash also delays
    /// RocketFall.
    /// </summary>
    static Clip Crash(Clip clip) =>
        clip.Send(0, nameof(RivalZuCarManager.RocketShot)).Send(clip.Seconds, nameof(RivalZuCarManager.RocketFall));

    /// <summary>It may cut a crash short, which then has to be ended.</summary>
    static Clip Finish(Clip clip) =>
        clip.Send(0, nameof(RivalZuCarManager.RocketFall)).Send(clip.Seconds, nameof(RivalZuCarManager.TheEnd));

    /// <summary>
    /// Balance hangs beside the body under the car, hence the step up in the path. The damping
    /// changes at the start and again halfway through the dip.
    /// </summary>
    static Clip Spring(Clip clip, int up, int down) => clip
        .SendTo($"../{Balance}", 0, nameof(RivalBalanceManager.ZuSetWheelDamping), up)
        .SendTo($"../{Balance}", clip.Seconds / 2, nameof(RivalBalanceManager.ZuSetWheelDamping), down);
}
