namespace Vortello.Engine;

/// <summary>
/// Puts a clip's values on objects. It takes hold of an aspect when a clip first animates it, remembering how it rested, and
/// lets go again once a later clip has blended it back. Whatever it doesn't hold is free for the rules to move.
/// </summary>
sealed class Poser
{
    readonly List<Grip> grips = [];
    bool isNewClip = true;

    public void BeginNewClip() => isNewClip = true;

    /// <param name="weight">How far the blend from the pose before has come, from 0 to 1.</param>
    public void Apply(SceneObject player, Clip clip, float time, float weight)
    {
        if (isNewClip)
            TakeHold(player, clip);

        // By index: showing or hiding an object runs handlers, which may put this poser to rest.
        for (var i = 0; i < grips.Count; i++)
            grips[i].Apply(time, weight);
        foreach (var driver in clip.Drivers)
            driver(player, time);
    }

    public void PutToRest()
    {
        for (var i = 0; i < grips.Count; i++)
        {
            grips[i].Release();
            grips[i].Apply(time: 0, weight: 1);
        }
    }

    void TakeHold(SceneObject player, Clip clip)
    {
        isNewClip = false;
        foreach (var grip in grips)
            grip.Release();

        foreach (var channel in clip.Channels)
        {
            if (player.Find(channel.Path) is { } target)
                GripOn(target, channel.Aspect).Follow(channel);
        }
    }

    Grip GripOn(SceneObject target, Aspect aspect)
    {
        foreach (var grip in grips)
        {
            if (grip.Target == target && grip.Aspect == aspect)
                return grip;
        }

        grips.Add(new(target, aspect));
        return grips[^1];
    }
}
