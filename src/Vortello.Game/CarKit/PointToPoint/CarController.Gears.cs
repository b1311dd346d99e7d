namespace Vortello.Game;

// The automatic gearbox. It changes no torque: it only gives the engine its voice.
public sealed partial class CarController
{
    const int NoOfGears = 5;

    /// <summary>How quickly the revs follow the speed, as a share of the way in a second.</summary>
    const float RevRate = 5;

    /// <summary>How far through its gear the engine is, from 0 to 1.</summary>
    float m_GearFactor;

    public float m_RevRangeBoundary { get; init; } = 1;

    /// <summary>The gear, from 0 to 4.</summary>
    public int m_GearNum { get; private set; }

    /// <summary>From 0 to about 1.</summary>
    public float Revs { get; private set; }

    void TurnEngine()
    {
        // The speed counted in gears: each takes an equal share of the top speed.
        var gearsOfSpeed = MathF.Abs(CurrentSpeed / m_Topspeed) * NoOfGears;
        m_GearFactor = float.Lerp(m_GearFactor, Math.Clamp(gearsOfSpeed - m_GearNum, 0, 1), FrameTime * RevRate);

        var gear = (float)m_GearNum / NoOfGears;
        Revs = float.Lerp(m_RevRangeBoundary * Ease.Out.At(gear), gear + m_RevRangeBoundary * (1 - gear), m_GearFactor);

        if (m_GearNum > 0 && gearsOfSpeed < m_GearNum)
            m_GearNum--;
        else if (m_GearNum < NoOfGears - 1 && gearsOfSpeed > m_GearNum + 1)
            m_GearNum++;
    }
}
