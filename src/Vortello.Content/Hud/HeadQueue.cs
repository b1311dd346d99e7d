namespace Vortello.Content;

/// <summary>Shows the rivals' heads on the progress line side by side, where a close pack would heap them up.</summary>
/// <param name="heads">The unseen markers that the race moves. Each has a "face", which may stand a little way off.</param>
sealed class HeadQueue(SceneObject[] heads, SceneObject player) : Component
{
    public const string Face = "face";

    const float LeastGap = 60;
    const float LineStart = 50, LineEnd = 950;
    const float SharePerFrame = 0.2f;

    readonly float[] places = new float[heads.Length];

    protected override void OnOrnament()
    {
        var count = SortShownHeads();
        for (var i = 0; i < count; i++)
            places[i] = heads[i].LocalPosition.X;

        Spread(places.AsSpan(0, count), player.LocalPosition.X);
        for (var i = 0; i < count; i++)
        {
            var face = heads[i][Face];
            face.SetPicture(heads[i].Get<Image>().Picture);
            face.LocalPosition = new(float.Lerp(face.LocalPosition.X, places[i] - heads[i].LocalPosition.X, SharePerFrame), 0, 0);
        }
    }

    /// <summary>Puts them first, from left to right, and counts them.</summary>
    int SortShownHeads()
    {
        heads.AsSpan().Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        return Array.FindLastIndex(heads, static head => head.IsShown) + 1;
    }

    /// <summary>The name settles a dead heat, or the two heads would keep changing places.</summary>
    static (bool, float, char) Rank(SceneObject head) => (!head.IsShown, head.LocalPosition.X, head.Name[0]);

    /// <summary>Pushes them away from the player, so that each stays on its own side for as long as the line has room.</summary>
    static void Spread(Span<float> places, float player)
    {
        var behind = 0;
        while (behind < places.Length && places[behind] < player)
            behind++;

        PushRight(places[behind..], player + LeastGap / 2);
        PushLeft(places[..behind], player - LeastGap / 2);
        PushRight(places, LineStart);
        PushLeft(places, LineEnd);
    }

    static void PushRight(Span<float> places, float least)
    {
        foreach (ref var place in places)
        {
            place = MathF.Max(place, least);
            least = place + LeastGap;
        }
    }

    static void PushLeft(Span<float> places, float most)
    {
        for (var i = places.Length - 1; i >= 0; i--)
        {
            places[i] = MathF.Min(places[i], most);
            most = places[i] - LeastGap;
        }
    }
}
