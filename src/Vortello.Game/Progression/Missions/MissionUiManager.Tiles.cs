namespace Vortello.Game;

// Building the pages from the save.
public sealed partial class MissionUiManager
{
    public const string LockSheet = "Graphics/key";

    const int Columns = 5;
    const int LastPlayablePage = MissionTable.PlayableCount / TilesPerPage - 1;

    static readonly Vector2 FirstTile = new(-500, 256), TileStep = new(250, -256);

    /// <summary>The best stars of each mission.</summary>
    int[] starCounts = [];

    /// <summary>The id of the last mission that is open.</summary>
    public int nextId { get; private set; }

    /// <summary>The template of a tile.</summary>
    public required SceneObject item { get; init; }

    /// <summary>The picture of each <see cref="MissionType"/>.</summary>
    public required IReadOnlyList<Picture> imgetype { get; init; }

    /// <summary>The pages.</summary>
    public required IReadOnlyList<SceneObject> stacks { get; init; }

    void Build()
    {
        var save = World.Preferences;
        starCounts = save.Get(Saved.MissionStars);
        if (save.IsBlank(Saved.MissionStars))
            save.Set(Saved.MissionStars, starCounts);

        var justPage = Math.Min(save.Get(Saved.MissionFrontier) / TilesPerPage, LastPlayablePage);
        nextId = Math.Min(GetCompletedNo(), MissionTable.PlayableCount - 1);
        for (var missionId = 0; missionId < MissionTable.Count; missionId++)
            AddTile(missionId);

        item.Destroy();
        CheckPage(justPage);
        foreach (var page in stacks)
            page.Show();
    }

    /// <summary>Finds and stores the first mission without a star, looking no further than one past the stored one.</summary>
    int GetCompletedNo()
    {
        var stored = World.Preferences.Get(Saved.MissionFrontier);
        var first = Array.IndexOf(starCounts, 0);
        if (first < 0 || first > stored + 1)
            return stored;

        World.Preferences.Set(Saved.MissionFrontier, first);
        return first;
    }

    void AddTile(int missionId)
    {
        var (page, place) = Math.DivRem(missionId, TilesPerPage);
        var (row, column) = Math.DivRem(place, Columns);
        var tile = item.Copy(stacks[page]);
        (tile.Name, tile.LocalPosition) = ($"{place}", new(FirstTile + TileStep * new Vector2(column, row), 0));
        tile["imge"].SetPicture(imgetype[(int)MissionTable.GetMissionInfo(missionId).Type]);
        tile["num"].SetText($"{missionId + 1}");
        for (var star = 0; star < starCounts[missionId]; star++)
            tile[$"s{star}"].SetPicture(capimges.Star);

        if (missionId <= nextId)
            return;

        // Those that never open keep the template's picture.
        if (missionId < MissionTable.PlayableCount)
            tile["key"].SetPicture(World.Resources.Sheet(LockSheet)[0]);
        tile["key"].Show();
        tile.Tag = MissionItem.LockedTag;
    }
}
