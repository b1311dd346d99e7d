/*
 * Turns a frame's touch or tilt into yaw and lean. Both methods first call Release and stop if
 * there is nothing to steer by, then begin a new turn when the side differs from touchAreaId, and
 * last lean the body and the racer. Touch carries its rates from frame to frame, while tilt
 * derives them anew from tiltIndex and CornerFactor.
 */
namespace Vortello.Game;

// The two ways of steering.
public sealed partial class ZUTurnerController
{
    const float MostTouchAngle = 90;
    const float MostTouchLean = 24;
    const float MostTiltAngle = 80;
    const float TiltDeadZone = 0.1f;
    const float ReverseSwingsFromTilt = 0.3f;

    /// <summary>How far the body may lean under the present tilt, in degrees.</summary>
    int bodyal = 8;

    /// <summary>How much faster a tilt steers before a sharp corner.</summary>
    static int CornerFactor => zuPitch switch
    {
        > 84 => 50,
        > 56 => 35,
        > 48 => 30,
        > 32 => 25,
        _ => 20,
    };

    static (int LeanLimit, float TurnRate, float LeanRate) TiltBand => tiltIndex switch
    {
        > 0.5f => (24, 0.05f, 0.02f),
        > 0.4f => (20, 0.04f, 0.016f),
        > 0.3f => (16, 0.03f, 0.012f),
        > 0.2f => (12, 0.02f, 0.008f),
        _ => (8, 0.01f, 0.004f),
    };

    void SteerByTouch()
    {
        if (World.Touchscreen.Only is not { } touch)
        {
            Release();
            return;
        }
        noTounch = true;
        // The lifted finger still counts as steering in this frame. Release comes once no touch is
        // left.
        if (touch.Stage == TouchStage.Ended)
        {
            Owner.LocalYaw = 0;
            return;
        }

        CountSteeredFrame();
        var side = touch.SideOn(World.Screen);
        if (touchAreaId != side)
        {
            BeginTurn(side);
            (rootYIndex, bodyTurnY, bodyYIndex) = (2, 0, 0.01f);
        }
        if (rootTurnY < MostTouchAngle)
        {
            SteerFurther(side);
            if (rootYIndex > 1)
                rootYIndex -= 0.1f;
        }
        reverse.LocalYaw = -(int)side * ReverseYaw;
        // LeanBody has to come first in this test, or it would no longer be called once bodyYIndex
        // reaches 0.16.
        if (LeanBody(side, MostTouchLean) && bodyYIndex < 0.16f)
            bodyYIndex += 0.005f;
        ZuSetCharAnim(side);
    }

    void SteerByTilt()
    {
        var tilt = Math.Clamp(World.Tilt.X, -1, 1) * 100 * FrameTime;
        tiltIndex = MathF.Abs(tilt);
        // A tilt of 0 ends here, so the choice of side below never has to deal with it.
        if (tiltIndex <= TiltDeadZone)
        {
            Release();
            return;
        }
        noTounch = true;
        CountSteeredFrame();
        var side = tilt < 0 ? SteerSide.Left : SteerSide.Right;
        if (touchAreaId != side)
        {
            BeginTurn(side);
            bodyTurnY = 2;
        }

        // With tiltIndex 0.35 and zuPitch 40, CornerFactor is 25, so rootYIndex becomes 0.75,
        // bodyYIndex 0.3 and bodyal 16.
        var band = TiltBand;
        (rootYIndex, bodyYIndex, bodyal) = (CornerFactor * band.TurnRate, CornerFactor * band.LeanRate, band.LeanLimit);
        if (rootTurnY < MostTiltAngle)
            SteerFurther(side);
        if (tiltIndex > ReverseSwingsFromTilt)
            reverse.LocalYaw = -(int)side * ReverseYaw;
        LeanBody(side, bodyal);
        ZuSetCharAnim(side);
    }
}
