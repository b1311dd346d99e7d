namespace Vortello.Content;

/// <summary>The road along the foot of the mission screen, on which a kart drives to the number of the page in view.</summary>
sealed class StageRoad : Component
{
    const float Step = 440;
    const float SharePerFrame = 0.1f;

    /// <summary>The kart stops this far short of a page's sign.</summary>
    const float StopsShort = 170;

    static float KartX => SignX(MissionUiManager.currentPage) - StopsShort;

    public static SceneObject Add(SceneObject page, string name)
    {
        var road = page.AddGroup(name, 0, -504).Travels(Way.FromBelow).With(new StageRoad());
        road.AddRoadStrip();
        for (var number = 0; number < MissionUiManager.PageCount; number++)
            road.AddBadge($"sign{number}", $"{number + 1}", Tone.Gold, SignX(number), -12, 104);

        var kart = road.AddGroup("kart").AddIcon("imge", null, 0, 30, 250).Idles(WidgetClips.Bob(2, 0.3f));
        return road.With(new WhenShown(() => kart.SetPicture(KartPictures.Chosen(page.Scene.World.Preferences))));
    }

    protected override void OnOrnament()
    {
        var kart = Owner["kart"];
        kart.LocalPosition = new(float.Lerp(kart.LocalPosition.X, KartX, SharePerFrame), 0, 0);

        var makesWayForPanel = MainUiManager.uiType == PageNumber.MissionInfo;
        if (makesWayForPanel != Owner.IsIn(WidgetStates.Go))
            Owner.Play(makesWayForPanel ? WidgetStates.Go : WidgetStates.Come);
    }

    static float SignX(int page) => (page - (MissionUiManager.PageCount - 1) / 2f) * Step;
}
