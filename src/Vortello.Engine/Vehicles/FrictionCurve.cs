namespace Vortello.Engine;

/// <summary>
/// A tyre's grip against its slip: it rises to a peak and then falls to that of a sliding tyre. The values are newtons under
/// the wheel's rated load, before the stiffness multiplies them.
/// </summary>
public readonly record struct FrictionCurve(
    float PeakSlip, float PeakValue, float SlideSlip, float SlideValue, float Stiffness = 1)
{
    public float GripAt(float slip) => Stiffness * (slip < PeakSlip
        ? PeakValue * Ease.Out.At(slip / PeakSlip)
        : float.Lerp(PeakValue, SlideValue, Ease.Smooth.At((slip - PeakSlip) / (SlideSlip - PeakSlip))));
}
