namespace Vortello.Game;

/// <summary>The bar of a mission to collect things. It fills toward the target, and gives the stars on the way.</summary>
public sealed class TargetBar : Component
{
    /// <summary>The whole bar, in the units that the count is shared out in.</summary>
    const int Length = 900;

    /// <summary>Above this target the steps are too small to be worth sliding.</summary>
    const int MostSlidingTarget = 15;

    const float SlideStep = 0.01f;

    /// <summary>The fills that win the first two stars.</summary>
    public static readonly IReadOnlyList<float> stars = [0.70f, 0.86f];

    /// <summary>Where the burst goes in each of the stars "s0" to "s2".</summary>
    public static readonly IReadOnlyList<Vector3> BurstPlaces = [new(-64, -84, -256), new(-64, -84, -256), new(-84, -84, -256)];

    /// <summary>How many of <see cref="stars"/> have been passed.</summary>
    int passed;

    /// <summary>The mission's target.</summary>
    int limit;

    /// <summary>The fill that the bar is heading for, from 0 to 1.</summary>
    float fiat;

    /// <summary>The last count reported.</summary>
    public int taked { get; private set; }

    /// <summary>The fill.</summary>
    Image upi => Owner["down/up"].Get<Image>();

    /// <summary>The count, on a knob that moves along the bar.</summary>
    Label txt => Owner["cnt/txt"].Get<Label>();

    Label target => Owner["s2/txt"].Get<Label>();

    /// <summary>Shows what is to be collected at both ends of the bar.</summary>
    public void ShowGoal(Picture icon) =>
        Owner["down/left"].Get<Image>().Picture = Owner["down/right"].Get<Image>().Picture = icon;

    public void SetRate(int count)
    {
        taked = count;
        var filled = limit == 0 ? 0 : count * (Length / limit);
        fiat = (float)filled / Length;
        if (limit <= MostSlidingTarget)
            Run(Slide());
        else
            upi.Fill = fiat;

        var fromMiddle = filled - Length / 2;
        txt.Text = $"{count}";
        txt.Owner[".."].LocalPosition = new(fromMiddle + fromMiddle / 10, 0, 0);
        txt.Owner.IsShown = count < limit;

        if (passed < stars.Count && fiat >= stars[passed])
            Win(passed++);
        else if (count >= limit)
            Win(stars.Count);
    }

    protected override void OnStart()
    {
        limit = RaceController.raceInfo.Target;
        target.Text = $"{limit}";
        SetRate(0);
    }

    IEnumerable<Wait> Slide()
    {
        while (upi.Fill < fiat)
        {
            upi.Fill = MathF.Min(upi.Fill + SlideStep, fiat);
            yield return Wait.Step;
        }
    }

    void Win(int index)
    {
        RaceController.raceInfo.Result = index + 1;
        var star = Owner[$"s{index}"];
        star.Get<StatePlayer>().Enabled = true;

        var burst = index == 0 ? star["burst"] : Owner["s0/burst"].Copy(star);
        (burst.LocalPosition, burst.LocalScale) = (BurstPlaces[index], Vector3.One);
        burst.Show();
    }
}
