namespace Vortello.Game;

// The info panel, and the bar that heads either it or the page.
public sealed partial class MissionUiManager
{
    public const string InfoPanel = "mission";
    public const string TrackSheet = "Graphics/mistrack";

    const float RewardHeight = -80;

    static readonly Colour StageYellow = Colour.Hex(0xFFEB04);

    /// <summary>The bar's caption, which holds the page number "id" and the goal's "icon", and stands beside "starts".</summary>
    public required SceneObject pagecap { get; init; }

    /// <summary>A won star of a tile or of the total, and the picture beside "Entry".</summary>
    public required (Picture Star, Picture Entry) capimges { get; init; }

    /// <summary>By <see cref="MissionGoal.BarIcon"/>.</summary>
    public required IReadOnlyList<Picture> capicons { get; init; }

    /// <summary>The stars of the info panel.</summary>
    public required (Picture Earned, Picture Missing) bigstar { get; init; }

    SceneObject Total => pagecap["../starts"];

    SceneObject ArrowGroup => arrows[0][".."];

    /// <summary>The page's bar has gone, and comes back as the mission's.</summary>
    public void PageBarOff()
    {
        var goal = MissionTable.GetMissionInfo(selectedMid);
        SetCaption(MissionTable.GetDecriptionType(goal), isOfMission: true);
        pagecap["icon"].SetPicture(capicons[goal.BarIcon]);
        Total.SetText("Entry");
        Total["imge"].SetPicture(capimges.Entry);
        Owner.Play("misbaron");
    }

    /// <summary>The mission's bar has gone, and comes back as the page's.</summary>
    public void MisBarOff()
    {
        SetPageBar();
        Owner.Play("pagebaron");
    }

    public void MisBarOn() { }

    public void PageBarOn() { }

    /// <summary>Opens the info panel in place of the tiles.</summary>
    void DisablePages(int missionId)
    {
        selectedMid = missionId;
        SetPageBar();
        Owner.Play("pagebaroff");
        stacks[currentPage].Send(nameof(PageController.DisableItems));
        var panel = Owner[InfoPanel];
        SetInfoPage(panel);
        panel.Show();
        if (panel.IsIn(TravelStates.Go))
            panel.Play(TravelStates.Come);

        MainUiManager.uiType = PageNumber.MissionInfo;
        ArrowGroup.Hide();
    }

    void CloseInfo()
    {
        MainUiManager.uiType = PageNumber.Missions;
        Owner[InfoPanel].Play(TravelStates.Go);
        stacks[currentPage].Send(nameof(PageController.EnableItems));
        Owner.Play("misbaroff");
        ArrowGroup.Show();
        EnableArrows();
    }

    void SetInfoPage(SceneObject panel)
    {
        var (goal, stars) = (MissionTable.GetMissionInfo(selectedMid), starCounts[selectedMid]);
        panel["goal/imge"].SetPicture(imgetype[(int)goal.Type]);
        panel["goal/count"].SetText(goal.InBrief);
        for (var star = 0; star < MissionTable.MostStars; star++)
            panel["starts"][star].SetPicture(star < stars ? bigstar.Earned : bigstar.Missing);

        var trackId = MissionTable.GetTrackId(selectedMid);
        panel["minfo/pist"].SetPicture(World.Resources.Sheet(TrackSheet)[trackId]);
        panel["pame"].SetText(MissionTable.GetTrackName(trackId));
        SetReward(panel["rew/imge"], goal, MissionTable.RewardOnOffer(selectedMid, stars));
    }

    void SetReward(SceneObject picture, MissionGoal goal, Reward reward)
    {
        picture.SetPicture(World.Resources.Sheet(Reward.PictureSheet)[(int)reward.Kind]);
        picture["count"].SetText($"x{reward.Amount}");
        picture["order"].SetText(goal.Label);

        // The row stays centred, whatever the lengths of its two texts.
        var x = (goal.HasTarget, reward.Kind == RewardKind.Coins) switch
        {
            (false, true) => 100,
            (false, false) => 136,
            (true, true) => 120,
            (true, false) => 166,
        };
        picture.LocalPosition = new(x, RewardHeight, 0);
    }

    void SetPageBar()
    {
        SetCaption("STAGE", isOfMission: false);
        Total["imge"].SetPicture(capimges.Star);
        PageChange();
    }

    void PageChange()
    {
        var won = starCounts.Skip(currentPage * TilesPerPage).Take(TilesPerPage).Sum();
        pagecap["id"].SetText($"{currentPage + 1}");
        Total.SetText($"Total : {won}/{TilesPerPage * MissionTable.MostStars}");
    }

    void SetCaption(string text, bool isOfMission)
    {
        pagecap.SetText(text);
        pagecap.Get<Label>().Colour = isOfMission ? Colour.White : StageYellow;
        (pagecap["icon"].IsShown, pagecap["id"].IsShown) = (isOfMission, !isOfMission);
    }
}
