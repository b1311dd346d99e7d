namespace Vortello.Game;

/// <summary>The clock of a race against time. It counts whole seconds, and turns them into stars.</summary>
public sealed class RaceTimer : Component
{
    // The seconds over the target that still earn two stars, and one.
    const int TwoStarGrace = 2;
    const int OneStarGrace = 6;

    Sequence? counting;

    /// <summary>The seconds raced.</summary>
    public int sec { get; private set; }

    public static string Write(int seconds) => $"{seconds / 60:00} : {seconds % 60:00}";

    /// <summary>The pause is over. It has cost the second that was under way.</summary>
    public void RePaused()
    {
        counting?.Stop();
        counting = Run(Count());
    }

    /// <summary>The player has finished.</summary>
    public void HowStar()
    {
        var target = RaceController.raceInfo.Target;
        var over = sec - target;
        RaceController.raceInfo.Result = over switch { <= 0 => 3, <= TwoStarGrace => 2, <= OneStarGrace => 1, _ => 0 };
        World.Journal.Note($"{over} s over: {sec} s for a target of {target} s");
    }

    protected override void OnStart()
    {
        Owner.Get<Label>().Text = Write(sec);
        RePaused();
    }

    IEnumerable<Wait> Count()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (RaceController.IsRacing)
                Owner.Get<Label>().Text = Write(++sec);
        }
    }
}
