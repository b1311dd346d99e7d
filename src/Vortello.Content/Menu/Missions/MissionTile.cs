namespace Vortello.Content;

/// <summary>A mission's tile. The rules fill in its goal, number, stars and lock; this adds its colour and prize.</summary>
sealed class MissionTile : Component
{
    const float Width = 236, Height = 246;

    public static void Build(SceneObject tile, SceneObject page)
    {
        var card = tile.AddCard("card", Tone.Grey, 0, 0, Width, Height);
        tile.AddIcon("imge", null, 0, 22, 128);
        tile.AddText("num", "1", -96, 86, 32, align: TextAlign.Left);
        for (var star = 0; star < MissionTable.MostStars; star++)
            tile.AddIcon($"s{star}", Icons.Star(Tone.Night), (star - 1) * 66, star == 1 ? -60 : -66, 70).Tilted((1 - star) * 10);

        tile.AddIcon("key", Pictures.Get("races/barrier"), 0, -62, 92).Hidden();
        tile.AddIcon("prize", null, 86, 90, 66).Tilted(-12);
        tile.Touchable(Width, Height).With(new HoverSwell { Face = card })
            .Reports(new MissionItem { sendup = page }).With(new MissionTile())
            .Travels(Way.Pop, gone: nameof(MissionItem.LastItemUp))
            .WithState("able", Clip.Still, then: WidgetStates.Rest);
    }

    protected override void OnCreate()
    {
        var missionId = StoredList.Number(Owner[".."].Tag) * MissionUiManager.TilesPerPage + StoredList.Number(Owner.Name);
        var (mission, stars) = (MissionTable.All[missionId], World.Preferences.Get(Saved.MissionStars)[missionId]);
        Owner["prize"].SetPicture(World.Resources.Sheet(Reward.PictureSheet)[(int)mission.Reward.Kind]);
        Owner["prize"].IsShown = missionId < MissionTable.PlayableCount && stars < MissionTable.MostStars;

        if (Owner.Get<MissionItem>().IsLocked)
        {
            DressAsLocked();
            return;
        }

        Owner["card"].SetPicture(GoalLook.All[(int)mission.Type].Card);
        if (stars == 0)
            DressAsNext(isFirst: missionId == 0);
    }

    void DressAsLocked()
    {
        Owner["card"].SetPicture(Pictures.Get("kit/card", Tone.Silver));
        Owner["imge"].Opacity = 0.55f;
        for (var star = 0; star < MissionTable.MostStars; star++)
            Owner[$"s{star}"].Hide();
    }

    void DressAsNext(bool isFirst)
    {
        Owner.Idles(WidgetClips.Pulse(1.07f)).AddBurst("twinkles", Bursts.Twinkles(Width, Height));
        if (isFirst)
            Owner.AddFingerHint(-160, 30).Tilted(-70);
    }
}
