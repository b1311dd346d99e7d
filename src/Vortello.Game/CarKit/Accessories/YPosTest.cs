namespace Vortello.Game;

/// <summary>Logs the height of an animated child in every frame.</summary>
public sealed class YPosTest : Component
{
    public required SceneObject uchild { get; init; }

    // Every clip is sampled once in each frame.
    protected override void OnFrame() =>
        World.Journal.Note($"clips.clip.frameRate = {GameTime.FramesPerSecond}     Y = {uchild.LocalPosition.Y}");
}
