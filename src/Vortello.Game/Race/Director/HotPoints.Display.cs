namespace Vortello.Game;

// The place, the lap and the progress bar on the display.
public sealed partial class HotPoints
{
    /// <summary>A new place must last this many frames to be shown, so that the digit doesn't flicker in a close fight.</summary>
    const int PlaceDelayFrames = 24;

    /// <summary>The state in which the lap and place panels jump.</summary>
    public const string PanelJump = "onhit";

    ProgressMarker[] markers = [];

    /// <summary>The length of the progress bar that stands for one checkpoint.</summary>
    int ofx;

    /// <summary>Whether a change of the shown place is pending.</summary>
    bool waitch;

    /// <summary>The frames until it is shown.</summary>
    int waitsec;

    /// <summary>The digit of the lap. Its parent holds the image "tour", the number of laps.</summary>
    public required Image lap { get; init; }

    /// <summary>The digit of the place. Its parent holds the image "all", the number of racers.</summary>
    public required Image order { get; init; }

    /// <summary>The digits 1 to 6 for totals, and then 1 to 6 for the lap and the place.</summary>
    public required IReadOnlyList<Picture> numbers { get; init; }

    /// <summary>The racers' heads on the progress bar, by racer index.</summary>
    public required IReadOnlyList<SceneObject> oline { get; init; }

    /// <summary>The place that is shown, which lags behind <see cref="iranking"/>.</summary>
    public int irank { get; private set; }

    SceneObject Display => endUi[".."][RaceUiNames.Display];

    void SetUpDisplay()
    {
        order.Owner["../all"].Get<Image>().Picture = numbers[rotal - 1];
        lap.Owner["../tour"].Get<Image>().Picture = numbers[lapLimit - 1];
        irank = rotal;
        order.Picture = BigDigit(irank);
        lap.Picture = BigDigit(1);

        ofx = checkpoints.Length == 0 ? 0 : ProgressMarker.BarLength / (lapLimit * checkpoints.Length);
        markers = [.. oline.Take(rotal).Select(head => new ProgressMarker(head))];
        for (var rival = 1; rival < rotal; rival++)
            oline[rival].Show();
    }

    void RestartMarker(int racer)
    {
        if (GameLight.badDevice)
            return;

        var standing = Standings[racer];
        var position = (standing.tour * checkpoints.Length + standing.hots + 2) * ofx + ProgressMarker.BarStart;
        markers[racer].SetOline(standing.DistanceTo(checkpoints[standing.hots]), position);
    }

    void ZuFindOrder()
    {
        iranking = Standings.FindAnyRank(RacerIndex.Player);
        if (iranking == irank)
        {
            waitch = false;
        }
        else if (!waitch)
        {
            (waitch, waitsec) = (true, PlaceDelayFrames);
            Run(MustChange(iranking));
        }
    }

    IEnumerable<Wait> MustChange(int place)
    {
        for (; waitsec > 0; waitsec--)
            yield return Wait.Step;

        if (!waitch)
            yield break;

        (irank, waitch) = (place, false);
        ShowDigit(order, place);
        if (RaceController.raceInfo.IsMission(MissionType.NeverLast))
            ResetLastPlaceTimer();
    }

    void ShowDigit(Image image, int digit)
    {
        image.Picture = BigDigit(digit);
        image.Owner[".."].Play(PanelJump);
    }

    Picture BigDigit(int digit) => numbers[LineUp.RacerCount + digit - 1];
}
