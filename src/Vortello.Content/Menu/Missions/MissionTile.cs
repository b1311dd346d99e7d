/*
 * Builds the tile that MissionPage uses as a template, then dresses a tile for its own mission
 * when it is created. Build knows no mission, so it leaves pictures blank and hides the key.
 * OnCreate works out the mission from the tile's place, picks its card and prize, and hands over
 * to one of two methods if the mission is locked or has no stars yet.
 */
namespace Vortello.Content;

/// <summary>A mission's tile. The rules fill in its goal, number, stars and lock; this adds its colour and prize.</summary>
sealed class MissionTile : Component
{
    /// <summary>A page is stretched sideways by this much to fill the screen, and its tiles undo the stretch.</summary>
    public const float Spread = 1.33f;

    const float Width = 318, Height = 250;

    public static void Build(SceneObject tile, SceneObject page)
    {
        // The stack's stretch and this cancel out, 1.33 × 1 / 1.33 = 1, so the gaps between tiles
        // grow but the tiles keep their shape.
        tile.LocalScale = new(1 / Spread, 1, 1);
        var card = tile.AddCard("card", Tone.Grey, 0, 0, Width, Height);
        tile.AddPill("groove", 0, -66, 250, 64);
        tile.AddIcon("imge", null, 0, 40, 140);
        tile.AddText("num", "1", -134, 78, 40, align: TextAlign.Left);
        for (var star = 0; star < MissionTable.MostStars; star++)
            tile.AddIcon($"s{star}", Icons.Star(Tone.Grey), (star - 1) * 76, -63, 76).Tilted((1 - star) * 10);

        tile.AddIcon("key", Pictures.Get("races/barrier"), 0, -56, 100).Hidden();
        tile.AddIcon("prize", null, 110, 74, 74).Tilted(-12);
        tile.Touchable(Width, Height).With(new HoverSwell { Face = card })
            .Reports(new MissionItem { sendup = page }).With(new MissionTile())
            .Travels(Way.Pop, gone: nameof(MissionItem.LastItemUp))
            .WithState("able", Clip.Still, then: WidgetStates.Rest);
    }

    protected override void OnCreate()
    {
        // The parent's tag is the page and the tile's name its place there, so tile 4 of page 2 is
        // mission 2 * TilesPerPage + 4. Both must be set before the tile is created.
        var missionId = StoredList.Number(Owner[".."].Tag) * MissionUiManager.TilesPerPage + StoredList.Number(Owner.Name);
        var (mission, stars) = (MissionTable.All[missionId], World.Preferences.Get(Saved.MissionStars)[missionId]);
        Owner["prize"].SetPicture(World.Resources.Sheet(Reward.PictureSheet)[(int)mission.Reward.Kind]);
        Owner["prize"].IsShown = missionId < MissionTable.PlayableCount && stars < MissionTable.MostStars;

        var look = GoalLook.All[(int)mission.Type];
        Owner["card"].SetPicture(look.Card);
        // The lock is tested first, since a locked mission can have no stars either and would then
        // be dressed as the next one to play.
        if (Owner.Get<MissionItem>().IsLocked)
            DressAsLocked(look);
        else if (stars == 0)
            DressAsNext(isFirst: missionId == 0);
    }

    void DressAsLocked(GoalLook look)
    {
        // Replaces the full-coloured card that OnCreate has just set.
        Owner["card"].SetPicture(look.PaleCard);
        Owner["imge"].Opacity = 0.6f;
        Owner["groove"].Hide();
        for (var star = 0; star < MissionTable.MostStars; star++)
            Owner[$"s{star}"].Hide();
    }

    void DressAsNext(bool isFirst)
    {
        Owner.Idles(WidgetClips.Pulse(1.07f)).AddBurst("twinkles", Bursts.Twinkles(Width, Height));
        if (isFirst)
            Owner.AddFingerHint(-190, 30).Tilted(-70);
    }
}
