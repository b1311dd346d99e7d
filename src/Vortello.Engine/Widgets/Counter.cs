using System.Globalization;

namespace Vortello.Engine;

/// <summary>Rolls the number on its object's label to a new value, also while game time stands still.</summary>
public sealed class Counter : Component
{
    int from;
    int? shown;
    float progress = 1;

    /// <summary>A .NET number format: "N0" gives "1,250", and "x0" gives "x1250".</summary>
    public string Format { get; init; } = "N0";

    public float Seconds { get; init; } = 0.8f;

    /// <summary>The number that it shows, or is on its way to.</summary>
    public int Value { get; private set; }

    public void CountTo(int value) => (from, Value, progress) = (shown ?? 0, value, 0);

    public void JumpTo(int value)
    {
        (Value, progress) = (value, 1);
        Show(value);
    }

    protected override void OnLateFrame()
    {
        if (progress >= 1)
            return;

        progress += GameTime.FrameSeconds / Seconds;
        Show((int)Math.Round(double.Lerp(from, Value, Ease.Out.At(progress))));
    }

    void Show(int number)
    {
        if (number != shown)
            Owner.Get<Label>().Text = number.ToString(Format, CultureInfo.InvariantCulture);
        shown = number;
    }
}
